using Quadrille.Host.Scenes;

namespace Quadrille.Host;

/// <summary>Whether the game has the player's attention. Components hear of a change at the next frame.</summary>
public sealed class Lifecycle
{
    private int covers;
    private bool hasBeenAway;
    private volatile bool isQuitRequested;

    /// <summary>
    /// The window has lost the focus or is minimised: no frame runs. Set by the platform. An absence between two frames
    /// pauses the game too, and resumes it at once.
    /// </summary>
    public bool IsInBackground
    {
        get;
        set
        {
            field = value;
            hasBeenAway |= value;
        }
    }

    /// <summary>The overlay scene has the screen, and the game under it is paused.</summary>
    public bool IsCovered { get; private set; }

    /// <summary>In the background or covered.</summary>
    public bool IsPaused { get; private set; }

    public bool IsQuitRequested => isQuitRequested;

    /// <summary>Pauses the game, as if another program had come in front, until the result is disposed.</summary>
    public IDisposable Cover()
    {
        covers++;
        return new Covering(this);
    }

    /// <summary>Ends the program after this frame. Any thread may ask.</summary>
    public void Quit() => isQuitRequested = true;

    internal void Settle()
    {
        IsCovered = covers > 0;
        if (hasBeenAway)
        {
            hasBeenAway = false;
            SetPaused(true);
        }

        SetPaused(IsInBackground || IsCovered);
    }

    internal void End()
    {
        SetPaused(true);
        Engine.Scenes.Broadcast(Callback.Quit);
    }

    private void SetPaused(bool isPaused)
    {
        if (isPaused == IsPaused)
        {
            return;
        }

        IsPaused = isPaused;
        Engine.Mixer.IsSuspended = isPaused;
        Engine.Scenes.Broadcast(isPaused ? Callback.FocusLost : Callback.Resume);
        Engine.Scenes.Broadcast(isPaused ? Callback.Pause : Callback.FocusGained);
        if (isPaused)
        {
            Engine.Input.Queue.SetAside();
            Engine.Prefs.Save();
        }
        else
        {
            Engine.Input.Queue.PressHeldAgain();
        }
    }

    private sealed class Covering(Lifecycle lifecycle) : IDisposable
    {
        private bool isLifted;

        public void Dispose()
        {
            lifecycle.covers -= isLifted ? 0 : 1;
            isLifted = true;
        }
    }
}
