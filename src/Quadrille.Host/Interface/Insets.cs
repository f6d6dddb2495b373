/*
 * Turns four margins into the room they take up and the rectangle they leave.
 */
using Quadrille.Host.Graphics;

namespace Quadrille.Host.Interface;

/// <summary>Margins inside the four edges of a rectangle.</summary>
public readonly record struct Insets(float Left = 0, float Top = 0, float Right = 0, float Bottom = 0)
{
    public Vector2 Size => new(Left + Right, Top + Bottom);

    public static Insets All(float margin) => new(margin, margin, margin, margin);

    public static Insets Sides(float horizontal, float vertical = 0) => new(horizontal, vertical, horizontal, vertical);

    /// <summary>
    /// Y grows upwards: Min is the bottom left corner, so it takes Bottom, and Max takes Top.
    /// </summary>
    public Rect Within(Rect rect) => new(rect.Min + new Vector2(Left, Bottom), rect.Max - new Vector2(Right, Top));
}
