namespace Quadrille.Game.Analytics;

/// <summary>The first analytics service: events, page views and user properties.</summary>
public interface IAnalyticsService
{
    /// <summary>May answer on any thread.</summary>
    void CheckReadiness(Action<AnalyticsStatus> done);

    void EnableCollection(TimeSpan sessionTimeOut);

    /// <summary>Each parameter's value is a double, a long or a string.</summary>
    void LogEvent(string name, IReadOnlyList<KeyValuePair<string, object>> parameters);

    void SetUserProperty(string key, string value);

    /// <summary>Either listener may be called on any thread.</summary>
    void ListenForPushes(Action<string> tokenReceived, Action<PushMessage> messageReceived);
}
