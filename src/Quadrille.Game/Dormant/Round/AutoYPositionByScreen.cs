using Quadrille.Host.Graphics;
using Quadrille.Host.Scenes;

namespace Quadrille.Game.Dormant.Round;

/// <summary>Puts its object at a percentage of a camera's height, counted from the bottom.</summary>
public sealed class AutoYPositionByScreen(Camera usedCamera, float yPercentage) : Component
{
    protected override void OnCreate() =>
        Owner.WorldPosition = Owner.WorldPosition with { Y = usedCamera.HalfHeight * (2 * yPercentage / 100 - 1) };
}
