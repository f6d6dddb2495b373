/*
 * Passes events and user properties to the funnel service. Track holds events until OnStart has
 * started the service, which then replays them in order and empties the list; later events go
 * straight through. The excluded countries are checked when an event is sent, not when it is held,
 * so a replayed one can still be dropped. User properties skip both the holding and the check.
 */
using Quadrille.Game.Core;
using Quadrille.Game.Player;
using Quadrille.Host;
using Quadrille.Host.Scenes;

namespace Quadrille.Game.Analytics;

/// <summary>Starts the second analytics service, and is the game's door to it.</summary>
public sealed class AnalyticDataHelper : Component
{
    private static readonly string[] ExcludedCountries = ["IN", "IQ", "NP", "PK", "BD", "DZ"];
    private static readonly List<ReportBuffer> HeldEvents = [];
    private static IFunnelService? startedService;

    // Asked for every event, because the country lookup may answer at any time.
    private static bool IsExcluded => ExcludedCountries.Contains(GameDataManager.CountryCode);

    public static void Track(EventName name, Dictionary<string, object>? properties = null) =>
        Track(name.ToString(), properties);

    public static void Track(string eventName, Dictionary<string, object>? properties = null)
    {
        if (startedService is null)
        {
            HeldEvents.Add(new ReportBuffer(eventName, properties));
        }
        else if (!IsExcluded)
        {
            startedService.Track(eventName, properties);
        }
    }

    public static void UserSet(EventName name, object value) => UserSet(name.ToString(), value);

    /// <summary>Sets a user property at once, whatever the player's country.</summary>
    public static void UserSet(string name, object value) =>
        OutsideServices.Current.Funnel?.SetUserProperties(new Dictionary<string, object> { [name] = value });

    protected override void OnStart()
    {
        if (OutsideServices.Current.Funnel is not { } service)
        {
            return;
        }

        StartService(service);
        OutsideServices.Current.Mediation?.SetUserId(service.DistinctId);
        // Must be set before the replay below. While it is null, Track adds to HeldEvents, and
        // List.ForEach throws when its list changes during the walk.
        startedService = service;

        UserSet("user_lt", GameDataManager.UserRetentionDay);
        UserSet("user_ab", GameDataManager.ABTestName);
        UserSet("user_ram", GameDataManager.MemoryRam());
        HeldEvents.ForEach(held => Track(held.EventName, held.Datas));
        HeldEvents.Clear();
    }

    private static void StartService(IFunnelService service)
    {
        service.Start(GameSettings.Current.Analytics, Engine.Dates.LocalTimeZone, shareWithAttribution: true);
        GameDataManager.UpdateLastGamePlayed();
        service.SetSuperProperties(new Dictionary<string, object>
        {
            ["abTest"] = GameDataManager.ABTestName,
            ["memoryRam"] = GameDataManager.MemoryRam(),
            ["lt"] = GameDataManager.UserRetentionDay,
        });

        // The service sends these by itself, so they would slip past the filter in Track.
        if (!IsExcluded)
        {
            // Decided once, by the country known at this moment; a lookup that answers later
            // changes what Track does, but does not bring the program back here.
            service.EnableAutomaticEvents();
        }

        GameLog.Debug("DeviceId   " + service.DeviceId);
    }
}
