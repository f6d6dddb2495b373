/*
 * Drives a FrameLoop on a HeadlessPlatform one frame at a time, as a test asks for it. Step
 * advances the platform's clock and then runs a frame, and Run and RunUntil repeat it. Components
 * added through Add live under the one Screen canvas, which is made on first use.
 */
using Quadrille.Host;
using Quadrille.Host.Graphics;
using Quadrille.Host.Platform.Headless;
using Quadrille.Host.Scenes;
using Quadrille.Host.Storage;

namespace Quadrille.Tests.Support;

/// <summary>The headless host with no game on it, for an isolated test of a few components.</summary>
internal sealed class TestHost : IDisposable
{
    public const double FrameSeconds = 1.0 / 60;

    private readonly TempFolder? ownFolder;

    public TestHost(string? dataFolder = null, string? contentFolder = null, DateTimeOffset? start = null)
    {
        // Only a folder made here is deleted on disposal. One that the caller passes in stays, so
        // a later host can start from the same data.
        ownFolder = dataFolder is null ? new TempFolder() : null;
        Platform = new HeadlessPlatform(start);
        Loop = new FrameLoop(Platform, new Folders(dataFolder ?? ownFolder!.Path, contentFolder), seed: 1);
        Loop.RunFrame();
    }

    public HeadlessPlatform Platform { get; }

    public FrameLoop Loop { get; }

    /// <summary>A canvas as large as the screen.</summary>
    public SceneObject Screen => field ??= Engine.Scenes.Keep(Canvas.FullScreen("Screen", order: 0));

    /// <summary>Brings a component to life on an object of its own.</summary>
    public T Add<T>(T component)
        where T : Component => Screen.AddChild(new SceneObject(typeof(T).Name)).Add(component);

    public void Step(double seconds = FrameSeconds)
    {
        Platform.Advance(seconds);
        Loop.RunFrame();
    }

    public void Run(double seconds)
    {
        // Rounds to whole frames: 0.5 s is 30 steps, and less than half a frame is none.
        for (var frames = Math.Round(seconds / FrameSeconds); frames > 0; frames--)
        {
            Step();
        }
    }

    public void RunUntil(Func<bool> condition, double withinSeconds = 30)
    {
        // The condition is checked before each step, so one that already holds costs no frame. The
        // deadline counts the platform's time, not the machine's, so a slow machine does not bring
        // it nearer.
        for (var deadline = Platform.Now + withinSeconds; !condition(); Step())
        {
            Assert.True(Platform.Now < deadline, $"Still waiting after {withinSeconds} s of game time.");
        }
    }

    public void Dispose()
    {
        Loop.Dispose();
        ownFolder?.Dispose();
    }
}
