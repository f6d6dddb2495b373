using Quadrille.Host.Animation;
using Quadrille.Host.Logging;
using Quadrille.Host.Platform;
using Quadrille.Host.Scenes;
using Quadrille.Host.Storage;

namespace Quadrille.Host;

/// <summary>Opens the <see cref="Engine"/> on a platform and runs its frames. A process has one.</summary>
public sealed class FrameLoop : IDisposable
{
    private readonly IPlatform platform;
    private bool isAsleep;
    private bool hasQuit;
    private bool isClosed;

    /// <exception cref="FolderInUseException">Another process has the data folder.</exception>
    public FrameLoop(IPlatform platform, Folders folders, int seed)
    {
        this.platform = platform;
        Engine.Open(platform, folders, seed);
    }

    public void Run()
    {
        while (!Engine.Lifecycle.IsQuitRequested)
        {
            RunFrame();
        }
    }

    public void RunFrame()
    {
        if (Update())
        {
            platform.Present(Engine.Renderer.Batch);
            Engine.Timers.Resume(atEndOfFrame: true);
            Engine.Scenes.DestroyDoomed();
        }
    }

    /// <summary>Raises pause and quit, once. The engine stays open until the loop is disposed.</summary>
    public void Quit()
    {
        if (!hasQuit)
        {
            hasQuit = true;
            Engine.Mixer.BeginFrame(platform.Now);
            Engine.Lifecycle.End();
        }
    }

    public void Dispose()
    {
        Quit();
        if (!isClosed)
        {
            isClosed = true;
            Engine.Close();
        }
    }

    /// <summary>Everything up to a full batch. False in the background, where there is no frame.</summary>
    private bool Update()
    {
        platform.PumpEvents();
        var clock = platform.Now;
        Engine.Mixer.BeginFrame(clock);
        if (isAsleep)
        {
            Engine.Time.SkipTo(clock);
        }

        // Before a pause is settled: the time up to here is the game's, since its sound played until now.
        Engine.Time.Advance(clock, isFrozen: Engine.Lifecycle.IsCovered);
        Engine.Lifecycle.Settle();
        Engine.Notifications.DeliverDue();
        isAsleep = Engine.Lifecycle.IsInBackground;
        if (isAsleep)
        {
            return false;
        }

        Engine.Bus.ApplyChanges();
        Engine.Input.BeginFrame();
        Engine.Pointer.Route();
        Engine.RunPosted();
        RunComponents();
        Engine.Renderer.Draw();
        StartTrace.Stamp("frame drawn");
        return true;
    }

    private static void RunComponents()
    {
        var schedule = Engine.Scenes.Schedule;
        schedule.Run(Callback.Start);
        while (Engine.Time.TakeFixedStep())
        {
            schedule.Run(Callback.FixedStep);
        }

        schedule.Run(Callback.Tick);
        Engine.Timers.Resume(atEndOfFrame: false);
        Tweens.Advance();
        schedule.Run(Callback.LateTick);
        schedule.Run(Callback.Layout);
    }
}
