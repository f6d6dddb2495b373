namespace Quadrille.Host.Graphics;

/// <summary>A visual as it was placed in a frame.</summary>
/// <param name="Rect">Its object's rectangle, in the object's space.</param>
/// <param name="Clip">The part of the screen in which it may show.</param>
/// <param name="Light">See <see cref="Highlight.Light"/>.</param>
public readonly record struct DrawItem(
    Visual Visual, Matrix3x2 ToScreen, Rect Rect, Rect Clip, float Opacity, float Light = 0);
