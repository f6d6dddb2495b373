namespace Quadrille.Game.Dormant.SpectrumToys;

/// <summary>Its children are ships that the music drives to the right, and that come round again.</summary>
public sealed class Naves(float speed = 600, float span = 1200) : SpectrumToy
{
    protected override void Follow(float level)
    {
        for (var i = 0; i < Owner.Children.Count; i++)
        {
            var ship = Owner.Children[i];
            var x = MathF.IEEERemainder(ship.Position.X + speed * level * Delta, span);
            ship.Position = ship.Position with { X = x };
        }
    }
}
