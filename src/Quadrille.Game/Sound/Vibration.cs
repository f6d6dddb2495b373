using Quadrille.Game.Player;
using Quadrille.Host;

namespace Quadrille.Game.Sound;

/// <summary>The short buzz of a pressed tile.</summary>
public static class Vibration
{
    /// <summary>Presses closer than this, in seconds, are felt as one.</summary>
    private const double ShortestGap = 0.03;

    private static double lastVibrateTime = double.NegativeInfinity;

    public static void Vibrate(long milliseconds)
    {
        if (GameDataManager.Vibrate && Engine.Time.RealNow - lastVibrateTime >= ShortestGap)
        {
            lastVibrateTime = Engine.Time.RealNow;
            Engine.Device.Vibrate(int.CreateSaturating(milliseconds));
        }
    }
}
