namespace Quadrille.Game.Dormant.SpectrumToys;

/// <summary>Its children swell, the more the nearer they are to its centre.</summary>
public sealed class ScaleCentro(float radius = 400, float growth = 1) : SpectrumToy
{
    protected override void Follow(float level)
    {
        for (var i = 0; i < Owner.Children.Count; i++)
        {
            var nearness = Math.Max(0, 1 - Owner.Children[i].Position.Length() / radius);
            Owner.Children[i].Scale = new Vector2(1 + growth * nearness * level);
        }
    }
}
