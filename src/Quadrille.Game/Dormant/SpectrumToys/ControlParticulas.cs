/*
 * Blends the emitter's Reach by level, so 0.5 gives 225 with the defaults; sparks already thrown
 * keep their distance.
 */
namespace Quadrille.Game.Dormant.SpectrumToys;

/// <summary>Makes an emitter's sparks fly further.</summary>
public sealed class ControlParticulas(ParticleEmiter emitter, float nearest = 50, float furthest = 400) : SpectrumToy
{
    protected override void Follow(float level) => emitter.Reach = float.Lerp(nearest, furthest, level);
}
