using Quadrille.Host.Graphics;
using Quadrille.Host.Scenes;

namespace Quadrille.Game.Dormant.Effects;

/// <summary>On a weak machine, hides its object or thins out its particles.</summary>
public sealed class PerformanceAdapter : Component
{
    /// <summary>Below zero there is no limit.</summary>
    public int MaxParticle { get; init; } = -1;

    /// <summary>Whether the object stays on a weak machine.</summary>
    public bool IsActiveWhenLow { get; init; }

    protected override void OnCreate()
    {
        if (Performance.UseLevel != PerformanceLevel.Low)
        {
            return;
        }

        if (IsActiveWhenLow && MaxParticle >= 0)
        {
            Owner.Get<ParticleEmitter>()?.MaxParticles = MaxParticle;
        }

        Owner.Active = IsActiveWhenLow;
    }
}
