using Quadrille.Game.Round;
using Quadrille.Host.Graphics;

namespace Quadrille.Driver.Syncing;

/// <summary>
/// Where the field lies in the recorded window. The window is exactly 9:16, so the picture fills it with no bars, and
/// the recorder squeezes each frame to <see cref="Cells"/> columns of averaged pixels.
/// </summary>
public static class Geometry
{
    public const int WindowHeight = 960;
    public const int WindowWidth = WindowHeight * 9 / 16;

    public const int Cells = 4 * Field.Columns;

    public const float PixelsPerUnit = WindowHeight / Display.Height;

    /// <summary>The pixel row, counted from the top, at which a tile's lower edge stands as its note sounds.</summary>
    public const float PlaceRow = WindowHeight - ((0 - Field.ScreenBottom) * PixelsPerUnit);

    /// <summary>The speed of the reference bar, about that of the tiles.</summary>
    public const double PixelsPerSecond = 500;

    /// <summary>The tiles' colour, which the reference bar shares so that one detector finds both.</summary>
    public const byte TileRed = 60;
    public const byte TileGreen = 230;
    public const byte TileBlue = 240;

    /// <summary>From a row of pixels to the field's height, in units.</summary>
    public static double FieldY(double row) => (PlaceRow - row) / PixelsPerUnit;

    public static double Row(double fieldY) => PlaceRow - (fieldY * PixelsPerUnit);
}
