using Quadrille.Host.Graphics;
using Quadrille.Host.Scenes;

namespace Quadrille.Host.Input;

/// <summary>A box in its object's space that a ray through a point of the world can hit.</summary>
public sealed class BoxCollider : Component
{
    public Rect Box { get; set; }

    public Rect WorldBox => Box.Transform(Owner.WorldMatrix);

    protected override void OnEnable() => Engine.Colliders.Running.Add(this);

    protected override void OnDisable() => Engine.Colliders.Running.Remove(this);
}
