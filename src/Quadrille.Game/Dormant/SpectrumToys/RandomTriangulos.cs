using Quadrille.Host;

namespace Quadrille.Game.Dormant.SpectrumToys;

/// <summary>Turns each of its children to a random angle on every beat.</summary>
public sealed class RandomTriangulos : SpectrumToy
{
    protected override void OnBeat()
    {
        foreach (var triangle in Owner.Children)
        {
            triangle.Rotation = Engine.Random.NextSingle() * 360;
        }
    }
}
