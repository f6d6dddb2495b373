using Quadrille.Game.Analytics;

namespace Quadrille.Services.Analytics;

/// <summary>The first analytics service, kept in a journal on this machine.</summary>
/// <param name="runElsewhere">Runs the answer to the readiness check on another thread.</param>
public sealed class LocalAnalyticsService(Journal journal, Action<Action> runElsewhere) : IAnalyticsService
{
    private bool collecting;

    public void CheckReadiness(Action<AnalyticsStatus> done) => runElsewhere(() => done(AnalyticsStatus.Available));

    /// <summary>Every entry carries its time, so sessions are left to whoever reads the journal.</summary>
    public void EnableCollection(TimeSpan sessionTimeOut) => collecting = true;

    public void LogEvent(string name, IReadOnlyList<KeyValuePair<string, object>> parameters)
    {
        if (collecting)
        {
            journal.Event(name, parameters);
        }
    }

    public void SetUserProperty(string key, string value)
    {
        if (collecting)
        {
            journal.Property(key, value);
        }
    }

    /// <summary>Without a server there is nobody to push.</summary>
    public void ListenForPushes(Action<string> tokenReceived, Action<PushMessage> messageReceived)
    {
    }
}
