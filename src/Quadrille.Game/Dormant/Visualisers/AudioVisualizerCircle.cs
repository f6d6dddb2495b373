/*
 * Turns spectrum levels into heights and lays them around a circle. On a fixed step that has
 * something to hear, the base class stores what NextHeight returns for an index and hands it to
 * PointAt.
 */
using Quadrille.Host.Graphics;
using Quadrille.Host.Timing;

namespace Quadrille.Game.Dormant.Visualisers;

/// <summary>A ring that swells with the spectrum, anticlockwise from the right.</summary>
public sealed class AudioVisualizerCircle(Polyline line) : SpectrumLine(line, isClosed: true)
{
    private const float Gain = 0.03f;
    private const float Silence = 0.1f;
    private const float RestingHeight = 0.3f;
    private const float Lowest = 1f;
    private const float Highest = 20f;

    public float Radius { get; init; } = 5f;

    /// <summary>How far outwards one unit of height reaches.</summary>
    public int UpLine { get; init; } = 1;

    protected override float NextHeight(int index, float height)
    {
        var level = Pair(index) * Power * Gain;
        return level <= Silence ? RestingHeight : Follow(height, level, GameTime.FixedDelta * Grav);
    }

    protected override Vector2 PointAt(int index, float? height)
    {
        var (sin, cos) = MathF.SinCos(MathF.Tau * index / PointCount);
        // No height leaves the bare Radius. A resting 0.3 is clamped up to 1, so with the defaults
        // that point lies 6 from the centre.
        var swell = height is { } heard ? Math.Clamp(heard, Lowest, Highest) * UpLine : 0;
        return new Vector2(cos, sin) * (Radius + swell);
    }
}
