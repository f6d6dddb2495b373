/*
 * Moves the children along circles about the owner's origin without changing their own rotation.
 */
namespace Quadrille.Game.Dormant.SpectrumToys;

/// <summary>Carries its children round its centre.</summary>
public sealed class TriangulosGiratorios(float degreesPerSecond = 180) : SpectrumToy
{
    protected override void Follow(float level)
    {
        // One small turn per frame serves all the children; at level 1 the default makes half a
        // circle a second.
        var turn = Matrix3x2.CreateRotation(float.DegreesToRadians(degreesPerSecond * level * Delta));
        for (var i = 0; i < Owner.Children.Count; i++)
        {
            Owner.Children[i].Position = Vector2.Transform(Owner.Children[i].Position, turn);
        }
    }
}
