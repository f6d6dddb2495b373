using Quadrille.Driver.Playing;
using Quadrille.Driver.Running;
using Quadrille.Game.Round;
using Quadrille.Game.Screens.Pause;
using Quadrille.Host;

namespace Quadrille.Driver.Soaking;

/// <summary>Fails when time, sound, input or the round stays stopped with nothing on screen to explain it.</summary>
internal sealed class FreezeWatch(GameRun game)
{
    /// <summary>Longer than any animation that locks the interface, with a hitch on top.</summary>
    private const double PatienceSeconds = 15;

    private double lastThawed = game.Platform.Now;

    private static string? Frozen =>
        Engine.Lifecycle.IsPaused ? null
        : Engine.Time.Scale == 0 ? "Time"
        : Engine.Mixer.IsPaused ? "The sound"
        : !Engine.Pointer.IsEnabled ? "Input"
        : IsRoundStopped ? "The round"
        : null;

    private static bool IsRoundStopped =>
        GameController.Instance is { GameStarted: true, Gameplay.IsPlaying: false }
        && PlayingSteps.WaitingColumn is null && PauseWnd.Existing is not { Visible: true };

    public void Check()
    {
        if (Frozen is not { } frozen)
        {
            lastThawed = game.Platform.Now;
        }
        else if (game.Platform.Now - lastThawed > PatienceSeconds)
        {
            throw new DriverException($"{frozen} is left frozen.");
        }
    }

    /// <summary>Keeps all hands off, since a change of focus or of screen would hide a freeze by ending it.</summary>
    public void AwaitThaw()
    {
        while (Frozen is not null)
        {
            game.Step();
        }
    }
}
