/*
 * Turns a sprite into quads or a fan of triangles for the batch. Draw first settles the area to
 * cover, then takes one of three paths: a radial sweep, a single piece, or nine pieces for a
 * sprite with a border. The last two go through DrawPiece, which cuts a piece to the filled part
 * and cuts its share of the sprite to match. Shares run from 0 to 1, from the bottom left corner
 * to the top right.
 */
namespace Quadrille.Host.Graphics;

/// <summary>
/// Draws a sprite over its object's rectangle, in nine slices if the sprite has a border. On an object with neither a
/// size nor a stretching anchor it has the sprite's own size.
/// </summary>
public sealed class Image(Sprite? sprite = null) : Visual
{
    /// <summary>
    /// Eight sectors of 45 degrees put a ray through each corner of the area. With four, the
    /// triangles would cut the corners off.
    /// </summary>
    private const int RadialSectors = 8;

    public Image(string spriteName)
        : this(Engine.Art.Sprite(spriteName))
    {
    }

    /// <summary>Null draws nothing.</summary>
    public Sprite? Sprite { get; set; } = sprite;

    /// <summary>Fits the sprite inside the rectangle instead of stretching it.</summary>
    public bool KeepsAspect { get; set; }

    /// <summary>The share that shows.</summary>
    public float FillAmount { get; set; } = 1f;

    public ImageFill Fill { get; set; }

    protected internal override void Draw(QuadBatch batch, Rect rect)
    {
        if (Sprite is not { Texture.IsDisposed: false } shown || FillAmount <= 0)
        {
            return;
        }

        var area = AreaOf(shown, rect);
        // A full radial image takes the ordinary paths below, so its border counts again; a
        // partial one is stretched whole.
        if (Fill == ImageFill.Radial && FillAmount < 1)
        {
            DrawSweep(batch, shown, area);
        }
        else if (shown.Border == default)
        {
            DrawPiece(batch, shown, area, new Rect(0, 0, 1, 1), FilledPart(area));
        }
        else
        {
            DrawSlices(batch, shown, area);
        }
    }

    private Rect AreaOf(Sprite shown, Rect rect)
    {
        // Without an anchor both sides are null and so equal. The sprite's own size is then laid
        // about the pivot: 100 by 40 with a pivot of (0.5, 0.5) runs from (-50, -20) to (50, 20).
        if (rect.Size == Vector2.Zero && Owner.Anchor?.Min == Owner.Anchor?.Max)
        {
            return new Rect(-Owner.Pivot * shown.Size, (Vector2.One - Owner.Pivot) * shown.Size);
        }

        // A 50 by 50 sprite in a 200 by 100 rectangle has room (4, 2); the smaller, 2, gives 100
        // by 100.
        var room = rect.Size / shown.Size;
        return KeepsAspect ? Rect.Around(rect.Centre, shown.Size * Math.Min(room.X, room.Y)) : rect;
    }

    private Rect FilledPart(Rect area) => FillAmount >= 1 ? area : Fill switch
    {
        ImageFill.FromLeft => area with { Max = area.At(new Vector2(FillAmount, 1)) },
        ImageFill.FromRight => area with { Min = area.At(new Vector2(1 - FillAmount, 0)) },
        ImageFill.FromBottom => area with { Max = area.At(new Vector2(1, FillAmount)) },
        _ => area with { Min = area.At(new Vector2(0, 1 - FillAmount)) },
    };

    private void DrawSlices(QuadBatch batch, Sprite shown, Rect area)
    {
        // The border's X is the left, Y the top, Z the right and W the bottom, while a rectangle's
        // Min is its bottom left.
        var low = new Vector2(shown.Border.X, shown.Border.W);
        var high = new Vector2(shown.Border.Z, shown.Border.Y);

        // Where there is no room for both borders, they shrink alike.
        var squeeze = Vector2.Min(Vector2.One, area.Size / Vector2.Max(low + high, new Vector2(float.Epsilon)));
        // Borders of 30 and 30 across a width of 40 are squeezed by 2/3 to 20 each, which leaves
        // the middle empty. The shares are not squeezed, so the border's picture shrinks with it
        // instead of being cropped.
        ReadOnlySpan<Vector2> cuts = [area.Min, area.Min + low * squeeze, area.Max - high * squeeze, area.Max];
        ReadOnlySpan<Vector2> shares = [Vector2.Zero, low / shown.Size, Vector2.One - high / shown.Size, Vector2.One];
        var filled = FilledPart(area);
        for (var row = 0; row < 3; row++)
        {
            for (var column = 0; column < 3; column++)
            {
                DrawPiece(batch, shown, Cell(cuts, column, row), Cell(shares, column, row), filled);
            }
        }
    }

    private static Rect Cell(ReadOnlySpan<Vector2> cuts, int column, int row) =>
        new(new Vector2(cuts[column].X, cuts[row].Y), new Vector2(cuts[column + 1].X, cuts[row + 1].Y));

    /// <summary>
    /// Draws the shares of the sprite over a piece of the area, as far as that lies in the filled part.
    /// </summary>
    private void DrawPiece(QuadBatch batch, Sprite shown, Rect piece, Rect shares, Rect filled)
    {
        // A piece without width or height ends here too, before its size is divided by.
        var visible = piece.Intersect(filled);
        if (visible.IsEmpty)
        {
            return;
        }

        var bottomLeft = shown.TexturePoint(shares.At((visible.Min - piece.Min) / piece.Size));
        var topRight = shown.TexturePoint(shares.At((visible.Max - piece.Min) / piece.Size));
        // Texture points count downwards, so the top right corner gives the region its lowest Y.
        var region = new Rect(new Vector2(bottomLeft.X, topRight.Y), new Vector2(topRight.X, bottomLeft.Y));
        batch.Add(shown.Texture, visible, region, Color);
    }

    private void DrawSweep(QuadBatch batch, Sprite shown, Rect area)
    {
        batch.Use(shown.Texture);
        var centre = batch.AddVertex(area.Centre, Color, shown.Region.Centre);
        // At 0.3 this is 3 sectors, with rays at 0, 0.125, 0.25 and 0.3 of a turn.
        var sectors = (int)MathF.Ceiling(FillAmount * RadialSectors);
        for (var i = 0; i <= sectors; i++)
        {
            var (x, y) = MathF.SinCos(Math.Min((float)i / RadialSectors, FillAmount) * MathF.Tau);
            // Dividing by the longer coordinate pushes the ray out to the square's edge: at 45
            // degrees (0.71, 0.71) becomes the corner (1, 1).
            var onEdge = new Vector2(0.5f) + new Vector2(x, y) / Math.Max(MathF.Abs(x), MathF.Abs(y)) / 2;
            var corner = batch.AddVertex(area.At(onEdge), Color, shown.TexturePoint(onEdge));
            if (i > 0)
            {
                batch.AddTriangle(centre, corner - 1, corner);
            }
        }
    }
}
