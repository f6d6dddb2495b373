using Quadrille.Host.Graphics;

namespace Quadrille.Game.Dormant.Widgets;

/// <summary>Draws a sprite whose corners are tinted along a direction.</summary>
/// <param name="gradient">The colour at a share of the way.</param>
public sealed class UIGradientEx(Sprite sprite, Func<float, Color> gradient) : Visual
{
    private const float ShortestDirection = 0.00001f;

    /// <summary>Degrees. At 0 the gradient runs upwards, at 90 to the right.</summary>
    public float Angle { get; set; }

    /// <summary>Measures the angle as if the rectangle were square.</summary>
    public bool IgnoreRatio { get; set; } = true;

    /// <summary>How far along the gradient a point lies that is given as shares of the rectangle's sides.</summary>
    public float ShareAt(Vector2 point, Vector2 size)
    {
        var (sin, cos) = MathF.SinCos(float.DegreesToRadians(Angle));
        var direction = new Vector2(sin, cos);
        if (!IgnoreRatio)
        {
            direction.Y *= size.Y / size.X;
            direction = direction.Length() > ShortestDirection ? Vector2.Normalize(direction) : Vector2.Zero;
        }

        return 0.5f + Vector2.Dot(point - new Vector2(0.5f), direction);
    }

    protected override void Draw(QuadBatch batch, Rect rect)
    {
        int Corner(Vector2 share) => batch.AddVertex(
            rect.At(share), Color * gradient(Math.Clamp(ShareAt(share, rect.Size), 0, 1)), sprite.TexturePoint(share));

        if (!rect.IsEmpty && !sprite.Texture.IsDisposed)
        {
            batch.Use(sprite.Texture);
            batch.AddQuad(Corner(Vector2.Zero), Corner(Vector2.UnitX), Corner(Vector2.One), Corner(Vector2.UnitY));
        }
    }
}
