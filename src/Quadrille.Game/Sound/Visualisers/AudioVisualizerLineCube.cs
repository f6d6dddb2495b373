using Quadrille.Host;
using Quadrille.Host.Scenes;

namespace Quadrille.Game.Sound.Visualisers;

/// <summary>A row of bars across the width of its object.</summary>
public sealed class AudioVisualizerLineCube() : SpectrumBars(magnitudes: 256, gain: 0.08f, tallest: 1f)
{
    protected override void Arrange(SceneObject bar, float share)
    {
        bar.Scale = new Vector2(1, Engine.Random.NextSingle());
        bar.Position = new Vector2((share - 0.5f) * Owner.Rect.Width, 0);
    }
}
