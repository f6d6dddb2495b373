using Quadrille.Game.Core;
using Quadrille.Game.Sound;
using Quadrille.Game.Startup;
using Quadrille.Host;
using Quadrille.Host.Logging;
using Quadrille.Host.Platform;
using Quadrille.Host.Storage;
using Quadrille.Host.Timing;
using Quadrille.Services;

namespace Quadrille.Desktop;

/// <summary>Wires host, services and game together on a platform, ready for the first frame.</summary>
public sealed class GameSetup : IDisposable
{
    private readonly FileLog log;

    /// <exception cref="FolderInUseException">Another process has the data folder.</exception>
    public GameSetup(IPlatform platform, Folders folders, GameSettings settings, int seed)
    {
        Loop = new FrameLoop(platform, folders, seed);
        log = new FileLog(folders.Data, platform.Dates);
        GameSettings.Current = settings;
        Services = new LocalServices();
        OutsideServices.Current = Services.Services;

        Engine.Timers.Run(StoreDefaultLatency());
        GameScenes.Begin();
        StartTrace.Stamp("game set up");
    }

    public FrameLoop Loop { get; }

    public LocalServices Services { get; }

    // The game's own default is a phone's delay, which would put every tap on a desktop out of time. The sound device
    // only opens once the first picture is up.
    private static IEnumerable<Wait> StoreDefaultLatency()
    {
        yield return Wait.EndOfFrame;
        SuperSound.StoreDefaultLatency();
    }

    public void Dispose()
    {
        Loop.Quit();
        Services.Dispose();
        Loop.Dispose();
        log.Dispose();
    }
}
