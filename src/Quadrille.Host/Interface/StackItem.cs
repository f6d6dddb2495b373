using Quadrille.Host.Scenes;

namespace Quadrille.Host.Interface;

/// <summary>Tells a <see cref="Stack"/> how to size one child. A child without it keeps its own size.</summary>
public sealed class StackItem : Component
{
    /// <summary>Above zero, the child's length is this weight's share of the room that the others leave.</summary>
    public float Share { get; set; }

    /// <summary>Takes the size that the child's <see cref="IMeasurable"/> asks for, as far as there is room.</summary>
    public bool FitsContent { get; set; }

    /// <summary>Stays where its layout put it, as a backdrop or a badge does.</summary>
    public bool IsIgnored { get; set; }
}
