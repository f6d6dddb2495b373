using Quadrille.Game.Core;
using Quadrille.Game.Sound;
using Quadrille.Host.Timing;

namespace Quadrille.Game.Dormant.Tuning;

/// <summary>Vibrates a number of frames after it is asked to, for a buzz that should wait for a late sound.</summary>
public sealed class VibrationBehaviour : MonoSingleton<VibrationBehaviour>
{
    private const long Milliseconds = 15;

    public void VibrateDelay(int delayFrame) => StartRoutine(CountDown(delayFrame));

    private static IEnumerable<Wait> CountDown(int frames)
    {
        for (; frames > 0; frames--)
        {
            yield return Wait.EndOfFrame;
        }

        Vibration.Vibrate(Milliseconds);
    }
}
