using Quadrille.Host;

namespace Quadrille.Game.Dormant.SpectrumToys;

/// <summary>Shakes its object about its place while the music is loud.</summary>
public sealed class CameraShackeControl(float reach = 20) : SpectrumToy
{
    private Vector2 home;

    protected override void OnCreate() => home = Owner.Position;

    protected override void Follow(float level)
    {
        var jolt = new Vector2(Engine.Random.NextSingle(), Engine.Random.NextSingle()) * 2 - Vector2.One;
        Owner.Position = level > Threshold ? home + jolt * reach * level : home;
    }
}
