/*
 * Lowers the shared level on a machine with under 3000 megabytes and otherwise leaves it alone.
 * PerformanceAdapter reads the level on creation, so the rating must come first.
 */
using Quadrille.Host;
using Quadrille.Host.Scenes;

namespace Quadrille.Game.Dormant.Effects;

/// <summary>Rates the machine by its memory, when it starts.</summary>
public sealed class Performance : Component
{
    private const int LowMemoryMegabytes = 3000;

    public static PerformanceLevel UseLevel { get; set; } = PerformanceLevel.Medium;

    protected override void OnStart()
    {
        if (Engine.Device.MemoryMegabytes < LowMemoryMegabytes)
        {
            UseLevel = PerformanceLevel.Low;
        }
    }
}
