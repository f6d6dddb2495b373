using Quadrille.Host.Graphics;

namespace Quadrille.Game.Round;

/// <summary>
/// The measures of the play field. Its x runs from the screen's left edge, and its y is 0 where a tile's lower edge
/// stands as the tile's note sounds.
/// </summary>
public static class Field
{
    public const int Columns = 4;
    public const float TileWidth = 270;

    /// <summary>Of a plain tile, and of the head of a hold.</summary>
    public const float TileHeight = 420;

    /// <summary>The room that one tile's worth of music takes.</summary>
    public const float RowHeight = 540;

    /// <summary>The height of the judgement line.</summary>
    public const float Line = TileHeight / 2;

    public const float ScreenBottom = -400;
    public const float ScreenTop = ScreenBottom + Display.Height;

    public const int TileLayer = 11;
    public const int BackgroundLayer = 12;
    public const int GuideLayer = 17;

    /// <summary>From a tile's lower left corner to the point by which it is judged.</summary>
    public static readonly Vector2 TileCentre = new(TileWidth / 2, Line);

    public static float CentreOf(int column) => (column + 0.5f) * TileWidth;

    public static int ColumnAt(float x) => Math.Clamp((int)(x / TileWidth), 0, Columns - 1);
}
