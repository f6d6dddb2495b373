using System.Text.Json;
using Quadrille.Game.Core;
using Quadrille.Game.Player;
using Quadrille.Host;
using Quadrille.Host.Scenes;

namespace Quadrille.Game.Analytics;

/// <summary>
/// The game's door to the first analytics service and the attribution service. It names events, knows the current
/// page and counts sessions.
/// </summary>
public sealed class AnalyticHelper : Component
{
    public const string Currency = "USD";

    private static readonly TimeSpan SessionTimeOut = TimeSpan.FromMinutes(30);

    private int sessionId;
    private float sessionDuration;
    private DateTimeOffset startActiveTime;
    private DateTimeOffset lastActiveTime;

    public static AnalyticHelper? Instance { get; private set; }

    /// <summary>The name of the current page, in lower case.</summary>
    public static string PageId { get; private set; } = "";

    public static void FireEvent(Event_Type type, Dictionary<string, object>? parameters = null) =>
        FireEvent(type.ToString(), parameters);

    /// <summary>Sends an event, or drops it while the helper does not exist yet.</summary>
    public static void FireEvent(string name, Dictionary<string, object>? parameters = null)
    {
        if (Instance is not null)
        {
            LogEvent(name, parameters);
        }
    }

    /// <summary>Sends an event of the round: "game_start".</summary>
    public static void GameEvent(Event_Type type, Dictionary<string, object>? parameters = null) =>
        LogEvent("game_" + type.ToString().ToLowerInvariant(), parameters);

    /// <summary>Sends an event whose first parameter is "song_id".</summary>
    public static void SongEvent(Event_Type type, int songId, Dictionary<string, object>? data = null)
    {
        var parameters = new Dictionary<string, object> { ["song_id"] = songId };
        foreach (var (key, value) in data ?? [])
        {
            parameters[key] = value;
        }

        FireEvent(type, parameters);
    }

    public static void SetPage(string location, bool report = true, Dictionary<string, object>? parameters = null)
    {
        PageId = location.ToLowerInvariant();
        if (report)
        {
            LogEvent("page_" + PageId, parameters);
        }
    }

    public static void LogEvent(string name, Dictionary<string, object>? parameters = null)
    {
        AnalyticsGateway.LogEvent(name, parameters);
        if (GameLog.DebugLevel <= EDebugLevel.Debug)
        {
            var texts = parameters?.ToDictionary(entry => entry.Key, entry => entry.Value?.ToString());
            GameLog.Debug("[Event] {0} {1}", name, JsonSerializer.Serialize(texts));
        }
    }

    public static void SetProperty(string key, string value) => AnalyticsGateway.SetProperty(key, value);

    public static void SetProperty(IReadOnlyDictionary<string, string> properties)
    {
        foreach (var (key, value) in properties)
        {
            SetProperty(key, value);
        }
    }

    public static void SetUserIsNew(int isNew) => SetProperty("user_type", isNew.ToString(Const.CultureInfo));

    /// <summary>Copies the campaign behind this install, if there is one, into the user properties.</summary>
    public static void SetConversion()
    {
        if (OutsideServices.Current.Attribution?.Attribution is var (adGroup, campaign, network))
        {
            SetProperty("adgroup", adGroup);
            SetProperty("campaign", campaign);
            SetProperty("network", network);
            GameLog.Debug("[Conversion] adgroup {0} campaign {1}  network {2} ", adGroup, campaign, network);
        }
    }

    /// <summary>Tracks an event by its token from <see cref="Event_Attribution_Type"/>.</summary>
    public static void AttributionEvent(string token) => OutsideServices.Current.Attribution?.Track(token);

    public static void AttributionEvent(string token, double value) =>
        OutsideServices.Current.Attribution?.Track(token, value, Currency);

    protected override void OnCreate()
    {
        if (Instance is null)
        {
            Instance = this;
            startActiveTime = lastActiveTime = GameDates.Instant;
        }
        else
        {
            Owner.Destroy();
        }

        GameLog.Warn("(AnalyticHelper) Init {0}", GameDataManager.ABTestName);
    }

    protected override void OnPause(bool isPaused)
    {
        if (isPaused)
        {
            StopSessionClock();
        }
        else
        {
            ResumeSession();
        }
    }

    protected override void OnQuit() => FireEvent(Event_Type.app_end);

    private void StopSessionClock()
    {
        lastActiveTime = GameDates.Instant;
        sessionDuration += (float)(lastActiveTime - startActiveTime).TotalSeconds;
        Engine.Prefs.SetFloat("session_duration", sessionDuration);

        // Play time is not measured, but a save has always held the key.
        Engine.Prefs.SetFloat("session_play", 0);
    }

    private void ResumeSession()
    {
        startActiveTime = GameDates.Instant;
        if (startActiveTime - lastActiveTime > SessionTimeOut)
        {
            sessionDuration = 0;
            Engine.Prefs.SetInt("session_id", ++sessionId);
            lastActiveTime = startActiveTime;
        }

        GameDataManager.UpdateLastGamePlayed();
        SetUserIsNew(GameDataManager.UserIsNew ? 1 : 0);
    }
}
