namespace Quadrille.Host.Graphics;

/// <summary>
/// The game's screen: always the same in design units, and as many pixels as the window has room for.
/// </summary>
public sealed class Display
{
    public const float Width = 1080;
    public const float Height = 1920;

    public static readonly Vector2 Size = new(Width, Height);
    public static readonly Rect Screen = new(Vector2.Zero, Size);

    /// <summary>The smallest picture that a window allows. Below it, the thinnest strokes of the icons fall between
    /// the pixels.</summary>
    public static readonly Vector2 SmallestPixelSize = Size / 3;

    /// <summary>The letterboxed picture, in whole pixels.</summary>
    public Vector2 PixelSize { get; private set; } = Size / 2;

    public float PixelsPerUnit => PixelSize.Y / Height;

    /// <summary>Zero where the system does not tell.</summary>
    public float Dpi { get; internal set; }

    /// <summary>The picture's top left corner in the window, in pixels.</summary>
    internal Vector2 Margin { get; private set; }

    /// <summary>From a point of the screen to the picture's pixels, which count from the top left.</summary>
    internal Matrix3x2 ToPixels => new(PixelSize.X / Width, 0, 0, -PixelsPerUnit, 0, PixelSize.Y);

    /// <summary>Fits the picture into a window of so many pixels.</summary>
    public void Fit(int windowWidth, int windowHeight)
    {
        var window = new Vector2(windowWidth, windowHeight);
        PixelSize = Vector2.Max(Vector2.One, Vector2.Round(Size * Math.Min(window.X / Width, window.Y / Height)));
        Margin = Vector2.Truncate((window - PixelSize) / 2);
    }

    internal Vector2 FromWindow(Vector2 pixel)
    {
        var share = (pixel - Margin) / PixelSize;
        return new Vector2(share.X, 1 - share.Y) * Size;
    }
}
