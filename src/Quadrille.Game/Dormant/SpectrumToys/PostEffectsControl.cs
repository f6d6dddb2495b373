using Quadrille.Host.Graphics;

namespace Quadrille.Game.Dormant.SpectrumToys;

/// <summary>Washes what lies behind a veil with light, once the level is past the threshold.</summary>
public sealed class PostEffectsControl(Visual veil, float strongest = 0.4f) : SpectrumToy
{
    protected override void OnCreate() => veil.IsAdditive = true;

    protected override void Follow(float level) =>
        veil.Color = veil.Color.WithAlpha(level > Threshold ? strongest * (level - Threshold) / (1 - Threshold) : 0);
}
