using Quadrille.Host;

namespace Quadrille.Game.Dormant.Widgets;

/// <summary>For movements that are set in steps per tick, and should be no faster on a faster display.</summary>
internal static class NominalTicks
{
    private const float PerSecond = 60;

    public static float InThisFrame => Engine.Time.RealDelta * PerSecond;
}
