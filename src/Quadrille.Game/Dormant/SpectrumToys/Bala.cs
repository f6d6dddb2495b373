namespace Quadrille.Game.Dormant.SpectrumToys;

/// <summary>A bullet that flies for a while, up to twice as fast when the music is loud.</summary>
public sealed class Bala(Vector2 velocity, float lifetime = 2) : SpectrumToy
{
    protected override void OnStart() => After(lifetime, Owner.Destroy);

    protected override void Follow(float level) => Owner.Position += velocity * (1 + level) * Delta;
}
