/*
 * Callers log through static methods that work before any instance exists: until readyService is
 * set, calls land in two static collections, afterwards they go straight to the service. OnStart
 * asks for readiness, and OnChecked acts on the answer: it enables collection, replays what was
 * held and then listens for pushes. Any other status than Available leaves readyService null, so
 * holding goes on.
 */
using Quadrille.Game.Ads;
using Quadrille.Game.Core;
using Quadrille.Host.Logging;
using Quadrille.Host.Scenes;

namespace Quadrille.Game.Analytics;

/// <summary>Starts the first analytics service, and holds events and user properties back until it is ready.</summary>
public sealed class AnalyticsGateway : Component
{
    private static readonly TimeSpan SessionTimeOut = TimeSpan.FromMinutes(30);
    private static readonly List<(string Name, KeyValuePair<string, object>[] Parameters)> HeldEvents = [];
    /// <summary>
    /// One value per key: a property set twice before the service is ready is sent once, with the
    /// later value. HeldEvents keeps repeats and their order.
    /// </summary>
    private static readonly Dictionary<string, string> HeldProperties = [];
    private static IAnalyticsService? readyService;

    public AnalyticsStatus DependencyStatus { get; private set; } = AnalyticsStatus.UnavailableOther;

    public static void LogEvent(string name, Dictionary<string, object>? parameters = null)
    {
        // Converted at once into a new array, so a held event keeps its values if the caller later
        // changes the dictionary. An int 5 becomes the text "5", a long 5 stays a number, and null
        // becomes "".
        var typed = parameters?.Select(Typed).ToArray() ?? [];
        if (readyService is null)
        {
            HeldEvents.Add((name, typed));
        }
        else
        {
            readyService.LogEvent(name, typed);
        }
    }

    public static void SetProperty(string key, string value)
    {
        if (readyService is null)
        {
            HeldProperties[key] = value;
        }
        else
        {
            GameLog.Debug("[Analytics] Property {0} = {1}", key, value);
            readyService.SetUserProperty(key, value);
        }
    }

    protected override void OnStart()
    {
        var service = OutsideServices.Current.Analytics;
        // The answer may come on any thread, and the static state has no lock, so OnChecked goes
        // through the executor.
        service?.CheckReadiness(status => AdsEventExecutor.ExecuteInUpdate(() => OnChecked(service, status)));
    }

    // The service has three types, and takes everything else as text: 32-bit counts too.
    private static KeyValuePair<string, object> Typed(KeyValuePair<string, object> parameter) =>
        parameter.Value is double or long
            ? parameter
            : new(parameter.Key, Convert.ToString(parameter.Value, Const.CultureInfo) ?? "");

    private static void SendWhatWasHeld(IAnalyticsService service)
    {
        foreach (var (name, parameters) in HeldEvents)
        {
            service.LogEvent(name, parameters);
        }

        foreach (var (key, value) in HeldProperties)
        {
            SetProperty(key, value);
        }

        HeldEvents.Clear();
        HeldProperties.Clear();
    }

    // The token lets its holder push messages to the player, so it stays out of the log.
    private static void OnPushToken(string token) => GameLog.Debug("[Analytics] Received a push token");

    private static void OnPushMessage(PushMessage message) =>
        GameLog.Debug("[Analytics] Received {0} with {1}", message, string.Join(", ", message.Data));

    private void OnChecked(IAnalyticsService service, AnalyticsStatus status)
    {
        DependencyStatus = status;
        if (status != AnalyticsStatus.Available)
        {
            HostLog.Error($"[Analytics] The service is not available: {status}");
            return;
        }

        // Must precede SendWhatWasHeld: it replays properties through SetProperty, which would
        // otherwise only hold them again, and the Clear would then lose them.
        readyService = service;
        service.EnableCollection(SessionTimeOut);
        SendWhatWasHeld(service);
        service.ListenForPushes(OnPushToken, OnPushMessage);
    }
}
