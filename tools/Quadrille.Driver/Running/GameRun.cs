using System.Collections.Concurrent;
using Quadrille.Desktop;
using Quadrille.Game.Startup;
using Quadrille.Host;
using Quadrille.Host.Logging;
using Quadrille.Host.Platform.Headless;
using Quadrille.Host.Storage;
using Quadrille.Services;

namespace Quadrille.Driver.Running;

/// <summary>
/// The real game, headless, with its clock in the caller's hand. The game's state is static, so a process or load
/// context has one run. What a player does is in <see cref="PlayerSteps"/>.
/// </summary>
public sealed class GameRun : IDisposable
{
    public const double FrameSeconds = 1.0 / 60;
    public const double UsualPatience = 20;

    private readonly ConcurrentQueue<string> errors = new();
    private readonly DirectoryInfo? ownFolder;
    private readonly GameSetup setup;

    private GameRun(RunOptions options)
    {
        HostLog.Written += Record;
        ownFolder = options.DataFolder is null ? Directory.CreateTempSubdirectory("quadrille-") : null;
        Platform = new HeadlessPlatform(options.Date) { Viewer = options.Viewer };
        var folders = new Folders(options.DataFolder ?? ownFolder!.FullName, options.ContentFolder);
        setup = new GameSetup(Platform, folders, options.Settings, options.Seed);
        options.Prepare?.Invoke();
        setup.Loop.RunFrame();
    }

    /// <summary>Raised after every frame but the first.</summary>
    public event Action? Stepped;

    public HeadlessPlatform Platform { get; }

    public LocalServices Services => setup.Services;

    /// <summary>Everything that has been logged as an error.</summary>
    public IReadOnlyCollection<string> Errors => errors;

    /// <summary>Runs the first frame, which shows the splash.</summary>
    public static GameRun Launch(RunOptions options) => new(options);

    /// <summary>Launches the game and waits for the splash to go.</summary>
    public static GameRun Start(RunOptions options) => Launch(options).WaitOutSplash();

    public GameRun WaitOutSplash() => WaitUntil(() => !Engine.Scenes.IsLoaded(GameScenes.Splash), "the splash to go");

    /// <summary>One frame, of any length.</summary>
    public GameRun Step(double seconds = FrameSeconds)
    {
        Platform.Advance(seconds);
        setup.Loop.RunFrame();
        Stepped?.Invoke();
        return this;
    }

    public GameRun Wait(double seconds)
    {
        for (var frames = Math.Round(seconds / FrameSeconds); frames > 0; frames--)
        {
            Step();
        }

        return this;
    }

    /// <exception cref="DriverException">It has not happened within so many seconds of game time.</exception>
    public GameRun WaitUntil(Func<bool> condition, string awaited, double patience = UsualPatience)
    {
        for (var deadline = Platform.Now + patience; !condition(); Step())
        {
            if (Platform.Now > deadline)
            {
                throw new DriverException(
                    string.Join('\n', [$"Waited {patience} s in vain for {awaited}.", .. errors]));
            }
        }

        return this;
    }

    /// <summary>Turns to another window for a while, and comes back.</summary>
    public GameRun LookAway(double seconds)
    {
        Engine.Lifecycle.IsInBackground = true;
        Step().Step(seconds);
        Engine.Lifecycle.IsInBackground = false;
        return Step(0);
    }

    /// <summary>Quits as closing the window would.</summary>
    public void Dispose()
    {
        setup.Dispose();
        HostLog.Written -= Record;
        ownFolder?.Delete(recursive: true);
    }

    private void Record(LogLevel level, string message)
    {
        if (level == LogLevel.Error)
        {
            errors.Enqueue(message);
        }
    }
}
