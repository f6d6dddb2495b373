using Quadrille.Game.Core;
using Quadrille.Host;
using Quadrille.Services.Ads;
using Quadrille.Services.Analytics;

namespace Quadrille.Services;

/// <summary>
/// Every outside service, played by this machine. Make it once the engine is open and the settings are read, and
/// dispose of it after the game has quit, so that the last events reach their files.
/// </summary>
public sealed class LocalServices : IDisposable
{
    public const string AnalyticsFile = "analytics/events.jsonl";
    public const string FunnelFile = "analytics/funnel.jsonl";
    public const string AttributionFile = "analytics/attribution.jsonl";

    private readonly List<Journal> journals = [];
    private readonly LocalFunnelService funnel;

    public LocalServices()
    {
        var callbacks = new CallbackThread();
        var promotions = new Promotions();
        funnel = new LocalFunnelService(Open(FunnelFile), Engine.Prefs);
        Services = new OutsideServices
        {
            Analytics = new LocalAnalyticsService(Open(AnalyticsFile), callbacks.Run),
            Funnel = funnel,
            Attribution = new LocalAttributionService(Open(AttributionFile)),
            Mediation = new LocalMediationService(GameSettings.Current.Ads, promotions, callbacks),
            NativeAds = new LocalNativeAdService(GameSettings.Current.Ads, promotions),
        };
    }

    public OutsideServices Services { get; }

    /// <summary>Waits until the events so far are in their files.</summary>
    public void Flush() => journals.ForEach(journal => journal.Flush());

    public void Dispose()
    {
        funnel.Dispose();
        journals.ForEach(journal => journal.Dispose());
    }

    private Journal Open(string file)
    {
        journals.Add(new Journal(Path.Combine(Engine.Folders.Data, file), Engine.Dates));
        return journals[^1];
    }
}
