using Quadrille.Host.Graphics;

namespace Quadrille.Host.Input;

/// <summary>Casts rays through points of the world.</summary>
public sealed class Colliders
{
    internal List<BoxCollider> Running { get; } = new(capacity: 128);

    /// <summary>Of the colliders on these layers that hold the point, the one whose centre is nearest.</summary>
    public BoxCollider? Cast(Vector2 point, int layerMask = Layers.All)
    {
        BoxCollider? nearest = null;
        var nearestDistance = float.MaxValue;
        foreach (var collider in Running)
        {
            var box = collider.WorldBox;
            var distance = Vector2.DistanceSquared(box.Centre, point);
            if (distance < nearestDistance && box.Contains(point) && Layers.Has(layerMask, Layers.Of(collider.Owner)))
            {
                (nearest, nearestDistance) = (collider, distance);
            }
        }

        return nearest;
    }
}
