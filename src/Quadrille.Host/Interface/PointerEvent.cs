using Quadrille.Host.Scenes;

namespace Quadrille.Host.Interface;

/// <summary>What the mouse or a finger does to an object. Points are on the screen.</summary>
/// <param name="Target">The object whose handler is called.</param>
public readonly record struct PointerEvent(SceneObject Target, Vector2 Position)
{
    /// <summary>In a drag, the way since the last event; when it is offered, the way since the press.</summary>
    public Vector2 Delta { get; init; }

    /// <summary>In notches; away from the player is positive.</summary>
    public float Wheel { get; init; }
}
