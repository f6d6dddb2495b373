namespace Quadrille.Host.Graphics;

/// <summary>The side from which a partly filled image shows.</summary>
public enum ImageFill
{
    FromLeft,
    FromRight,
    FromBottom,
    FromTop,

    /// <summary>Clockwise from twelve o'clock.</summary>
    Radial,
}
