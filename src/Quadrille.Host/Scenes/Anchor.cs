namespace Quadrille.Host.Scenes;

/// <summary>
/// Where an object hangs in its parent's rectangle, as shares from the bottom left. Where the two corners differ,
/// the object stretches with its parent.
/// </summary>
public readonly record struct Anchor(Vector2 Min, Vector2 Max)
{
    public static readonly Anchor TopLeft = Point(0, 1);
    public static readonly Anchor Top = Point(0.5f, 1);
    public static readonly Anchor TopRight = Point(1, 1);
    public static readonly Anchor Left = Point(0, 0.5f);
    public static readonly Anchor Centre = Point(0.5f, 0.5f);
    public static readonly Anchor Right = Point(1, 0.5f);
    public static readonly Anchor BottomLeft = Point(0, 0);
    public static readonly Anchor Bottom = Point(0.5f, 0);
    public static readonly Anchor BottomRight = Point(1, 0);
    public static readonly Anchor Fill = new(Vector2.Zero, Vector2.One);

    public static Anchor Point(float x, float y) => new(new Vector2(x, y), new Vector2(x, y));
}
