/*
 * Gives SpectrumBars its tuning and lays its bars out in a ring.
 */
using Quadrille.Game.Sound.Visualisers;
using Quadrille.Host.Scenes;

namespace Quadrille.Game.Dormant.Visualisers;

/// <summary>Bars that point outwards from a ring, clockwise from the top.</summary>
public sealed class AudioVisualizerCube() : SpectrumBars(magnitudes: 128, gain: 0.01f, tallest: 0.5f)
{
    private const float FirstHeight = 0.3f;

    public float Radius { get; init; } = 4.5f;

    protected override void Arrange(SceneObject bar, float share)
    {
        // Sine goes to x and cosine to y, so a share of 0.25 lies at the right, turned by -90
        // degrees.
        var (sin, cos) = MathF.SinCos(share * MathF.Tau);
        bar.Scale = new Vector2(1, FirstHeight);
        bar.Position = new Vector2(sin, cos) * Radius;
        bar.Rotation = -share * 360;
    }
}
