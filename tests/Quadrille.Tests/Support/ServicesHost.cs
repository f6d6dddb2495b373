/*
 * Sets up the game's services around a headless TestHost and reads back the journals they write.
 * The Host initialiser runs before the constructor's body, so the loop has already run a frame
 * when the services and the SDK objects are made.
 */
using Quadrille.Game.Ads;
using Quadrille.Game.Analytics;
using Quadrille.Game.Core;
using Quadrille.Host;
using Quadrille.Services;

namespace Quadrille.Tests.Support;

/// <summary>The headless host with the local services and the game's analytics, and no screens.</summary>
internal sealed class ServicesHost : IDisposable
{
    private readonly LocalServices services;

    public ServicesHost(GameSettings? settings = null)
    {
        GameSettings.Current = settings ?? new GameSettings();
        services = new LocalServices();
        OutsideServices.Current = services.Services;
        Engine.Scenes.Keep(SdkLayout.Build());
        AdsEventExecutor.Initialize();
    }

    public TestHost Host { get; } = new();

    public List<JournalEntry> Analytics => Read(LocalServices.AnalyticsFile);

    public List<JournalEntry> Funnel => Read(LocalServices.FunnelFile);

    public List<JournalEntry> Attribution => Read(LocalServices.AttributionFile);

    public void Dispose()
    {
        // The loop stops before the services do, and the host's temporary folder goes last.
        // Host.Dispose disposes the loop a second time, so that call must bear repeating.
        Host.Loop.Dispose();
        services.Dispose();
        Host.Dispose();
    }

    private List<JournalEntry> Read(string file)
    {
        // Flushed first, so that the file also holds what was reported just before the read.
        services.Flush();
        return JournalEntry.ReadAll(file);
    }
}
