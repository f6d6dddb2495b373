using Quadrille.Game.Core;
using Quadrille.Host.Scenes;
using Quadrille.Host.Timing;

namespace Quadrille.Game.Dormant.Round;

/// <summary>Raises a speed in steps while a round is playing. No round uses one: each starts at full speed.</summary>
public sealed class SpeedRamp(Func<bool> isPlaying) : Component
{
    public float CurrentRunSpeed { get; private set; }

    public bool IsIncreasingSpeed { get; private set; }

    /// <summary>Takes the place of a ramp that is running.</summary>
    public void IncreaseGameSpeed(float startSpeed, float targetSpeed, float duration, float timeStep)
    {
        if (timeStep <= 0 || duration < timeStep)
        {
            GameLog.Warn(
                "Invalid arguments when trying to increase game speed. Duration: {0}, TimeStep: {1}",
                duration, timeStep);
            return;
        }

        StopRoutines();
        (CurrentRunSpeed, IsIncreasingSpeed) = (startSpeed, true);
        StartRoutine(Rise(targetSpeed, (targetSpeed - startSpeed) / duration * timeStep, timeStep));
    }

    private IEnumerable<Wait> Rise(float target, float gain, float timeStep)
    {
        while (CurrentRunSpeed < target)
        {
            yield return Wait.Seconds(timeStep);
            CurrentRunSpeed = Math.Min(target, CurrentRunSpeed + (isPlaying() ? gain : 0));
        }

        IsIncreasingSpeed = false;
    }
}
