using Quadrille.Host.Interface;
using Quadrille.Host.Scenes;

namespace Quadrille.Game.Dormant.Widgets;

/// <summary>Makes its object's rectangle take the pointer, without drawing anything.</summary>
public class EmptyForRaycast : Component
{
    protected override void OnCreate() => HitArea.On(Owner);
}
