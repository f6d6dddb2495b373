using Quadrille.Host;
using Quadrille.Host.Animation;
using Quadrille.Host.Scenes;

namespace Quadrille.Game.Dormant.SpectrumToys;

/// <summary>Throws out sparks in all directions, more of them when the music is loud.</summary>
public sealed class ParticleEmiter(Func<SceneObject> spark, float perSecond = 30) : SpectrumToy
{
    private const float Lifetime = 1f;

    private float owed;

    /// <summary>How far a spark flies.</summary>
    public float Reach { get; set; } = 200;

    protected override void Follow(float level)
    {
        for (owed += perSecond * level * Delta; owed >= 1; owed--)
        {
            var (sin, cos) = MathF.SinCos(Engine.Random.NextSingle() * MathF.Tau);
            var thrown = Owner.AddChild(spark());
            thrown.Animate().MoveBy(new Vector2(cos, sin) * Reach, Lifetime).With().FadeTo(0, Lifetime)
                .Then(thrown.Destroy);
        }
    }
}
