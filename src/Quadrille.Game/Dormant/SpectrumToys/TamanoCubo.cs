/*
 * Changes only the Y scale and keeps X; level 0.5 gives 5.5 by default.
 */
namespace Quadrille.Game.Dormant.SpectrumToys;

/// <summary>A block that grows taller.</summary>
public sealed class TamanoCubo(float tallest = 10) : SpectrumToy
{
    protected override void Follow(float level) => Owner.Scale = Owner.Scale with { Y = float.Lerp(1, tallest, level) };
}
