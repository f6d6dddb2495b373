/*
 * Draws the spectrum as a wave whose heights the base class keeps between steps.
 */
using Quadrille.Host.Graphics;
using Quadrille.Host.Timing;

namespace Quadrille.Game.Dormant.Visualisers;

/// <summary>An open wave, with the lowest frequency on the left.</summary>
public sealed class AudioVisualizerLine(Polyline line) : SpectrumLine(line, isClosed: false)
{
    private const float Gain = 0.8f;
    private const float Silence = 0.001f;
    private const float Left = -0.05f * PointCount;
    private const float Spacing = 2f;
    private const float HeightScale = 5f;

    protected override float NextHeight(int index, float height)
    {
        // The factor index lifts the higher frequencies and holds point 0 at height 0.
        var level = Spectrum[index] * Power * index * Gain;
        if (level <= Silence)
        {
            return 0;
        }

        // A rise is taken at once, while a fall sinks by Grav a second.
        return level < height ? height - GameTime.FixedDelta * Grav : level;
    }

    protected override Vector2 PointAt(int index, float? height) =>
        new(Left + index * Spacing, (height ?? 0) * HeightScale);
}
