using Quadrille.Host.Graphics;
using Quadrille.Host.Scenes;

namespace Quadrille.Game.Localisation;

/// <summary>The box of a text that stands free in the world, where no layout gives it a rectangle.</summary>
public sealed record TextMeshBounds(ResizeMode ResizeMode)
{
    public float Width { get; init; }

    public float Height { get; init; }

    /// <summary>The picture that the text must stay on. Null means that of its parent.</summary>
    public Visual? BoundingRenderer { get; init; }

    /// <summary>The share of the box that is kept free on each side.</summary>
    public float Margin { get; init; }

    /// <summary>The room for the text on an object, or null when there is no picture to take it from.</summary>
    public Vector2? SizeFor(SceneObject text)
    {
        var size = ResizeMode == ResizeMode.ManuallySetBounds
            ? new Vector2(Width, Height)
            : (BoundingRenderer ?? text.Parent?.Get<Visual>())?.Owner.Rect.Size;
        return size * (1 - (2 * Margin));
    }
}
