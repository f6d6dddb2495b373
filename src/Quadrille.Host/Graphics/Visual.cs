using Quadrille.Host.Scenes;

namespace Quadrille.Host.Graphics;

/// <summary>A component that draws. An object's visuals are drawn in their order, and before its children.</summary>
public abstract class Visual : Component
{
    public Color Color { get; set; } = Color.White;

    /// <summary>Adds light to what lies behind, instead of covering it.</summary>
    public bool IsAdditive { get; set; }

    /// <summary>Takes the hue out of its colours. A coloured picture needs a grey texture as well.</summary>
    public bool IsGrey { get; set; }

    /// <summary>Adds triangles in the object's own space, where it has this rectangle. Must not allocate.</summary>
    protected internal abstract void Draw(QuadBatch batch, Rect rect);
}
