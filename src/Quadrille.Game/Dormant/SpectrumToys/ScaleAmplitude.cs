/*
 * Scales both axes alike, from 1 in silence; level 0.5 gives 1.5 by default.
 */
namespace Quadrille.Game.Dormant.SpectrumToys;

/// <summary>Swells evenly.</summary>
public sealed class ScaleAmplitude(float largest = 2) : SpectrumToy
{
    protected override void Follow(float level) => Owner.Scale = new Vector2(float.Lerp(1, largest, level));
}
