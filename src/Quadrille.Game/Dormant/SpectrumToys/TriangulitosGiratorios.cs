namespace Quadrille.Game.Dormant.SpectrumToys;

/// <summary>Spins its children where they stand, each against its neighbour.</summary>
public sealed class TriangulitosGiratorios(float degreesPerSecond = 360) : SpectrumToy
{
    protected override void Follow(float level)
    {
        for (var i = 0; i < Owner.Children.Count; i++)
        {
            Owner.Children[i].Rotation += (i % 2 == 0 ? 1 : -1) * degreesPerSecond * level * Delta;
        }
    }
}
