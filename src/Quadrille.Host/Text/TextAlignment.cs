namespace Quadrille.Host.Text;

/// <summary>Where a text stands in its box. The values count a three by three grid, row by row.</summary>
public enum TextAlignment
{
    TopLeft,
    Top,
    TopRight,
    Left,
    Centre,
    Right,
    BottomLeft,
    Bottom,
    BottomRight,
}
