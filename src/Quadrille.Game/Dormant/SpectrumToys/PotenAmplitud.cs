namespace Quadrille.Game.Dormant.SpectrumToys;

/// <summary>Shines with the level raised to a power, so that only the peaks are bright.</summary>
public sealed class PotenAmplitud(float exponent = 2) : SpectrumToy
{
    protected override void Follow(float level) => Owner.Opacity = MathF.Pow(level, exponent);
}
