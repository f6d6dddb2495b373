namespace Quadrille.Host.Interface;

/// <summary>The values are the indexes of a vector's components.</summary>
public enum Axis
{
    /// <summary>From left to right.</summary>
    Horizontal,

    /// <summary>From top to bottom.</summary>
    Vertical,
}
