using Quadrille.Host.Graphics;

namespace Quadrille.Host.Text;

/// <summary>
/// The glyphs in use, painted at the size that they have in the window's pixels. All fonts and sizes share a page,
/// and plain shapes borrow it too, so a screen of cards and texts is a few draw calls.
/// </summary>
internal sealed class GlyphAtlas
{
    /// <summary>Small glyphs are painted at this many shifts within a pixel, to keep their spacing even.</summary>
    private const int SmallGlyphPhases = 4;
    private const float LargeGlyphPixels = 48;

    private const int SmallPageSide = 1024;
    private const int LargePageSide = 2048;
    private const float LargePagesFromScale = 0.6f;
    private const int WhiteBlockSide = 4;

    /// <summary>Past this, most of what the pages hold belongs to screens and languages long gone.</summary>
    private const int MaxPages = 8;

    private readonly Dictionary<(FontFace Face, ushort Id, float Size, int Phase), Cell?> cells = [];

    /// <summary>Those from <see cref="pagesInUse"/> on are kept from before the last fresh start, to be wiped and
    /// taken again, so that a window resized in the middle of a song needs no new page for each size.</summary>
    private readonly List<(Texture Texture, ShelfPacker Room)> pages = [];

    private readonly GlyphPainter painter = new();
    private int pagesInUse;
    private float pixelsPerUnit;

    /// <summary>Goes up whenever the atlas starts afresh.</summary>
    public int Generation { get; private set; }

    public int GlyphCount => cells.Count;

    /// <summary>Starts afresh if the window has another size or the pages are used up. Not while drawing.</summary>
    public void KeepUpWith(float displayPixelsPerUnit)
    {
        var isFull = pagesInUse > MaxPages;
        if (displayPixelsPerUnit == pixelsPerUnit && !isFull)
        {
            return;
        }

        if (isFull)
        {
            // What filled them belongs mostly to screens long gone, so only one page is kept for what comes next.
            for (var page = 1; page < pages.Count; page++)
            {
                pages[page].Texture.Dispose();
            }

            pages.RemoveRange(1, pages.Count - 1);
        }

        pixelsPerUnit = displayPixelsPerUnit;
        pagesInUse = 0;
        cells.Clear();
        Generation++;
    }

    /// <summary>Paints glyphs now, so that drawing them later, wherever they stand, takes no work.</summary>
    public void Prewarm(ReadOnlySpan<Glyph> glyphs)
    {
        foreach (var glyph in glyphs)
        {
            for (int phase = 0; phase < PhasesOf(glyph); phase++)
            {
                Find(glyph, phase);
            }
        }
    }

    /// <summary>Draws glyphs that are placed from an origin in the space of the batch's object.</summary>
    public void Draw(QuadBatch batch, ReadOnlySpan<Glyph> glyphs, Vector2 origin, Color color)
    {
        // From here on the unit is the atlas's pixel. Unless the object is scaled or turned, that is the window's.
        var objectToPixels = batch.Transform;
        var toPixels = Matrix3x2.CreateScale(1 / pixelsPerUnit) * Matrix3x2.CreateTranslation(origin) * objectToPixels;
        if (IsPixelForPixel(toPixels))
        {
            toPixels = new Matrix3x2(1, 0, 0, -1, MathF.Round(toPixels.M31), MathF.Round(toPixels.M32));
        }

        batch.Transform = toPixels;
        foreach (var glyph in glyphs)
        {
            int phases = PhasesOf(glyph);
            float x = MathF.Round(glyph.Position.X * pixelsPerUnit * phases) / phases;
            var pen = new Vector2(MathF.Floor(x), MathF.Round(glyph.Position.Y * pixelsPerUnit));
            if (Find(glyph, (int)((x - pen.X) * phases)) is { } cell)
            {
                batch.Add(cell.Page, new Rect(pen + cell.Area.Min, pen + cell.Area.Max), cell.Region, color);
            }
        }

        batch.Transform = objectToPixels;
    }

    /// <summary>Where a glyph's ink lies around its place, in design units. Null for one without ink.</summary>
    public Rect? InkOf(in Glyph glyph)
    {
        if (Find(glyph, phase: 0) is not { } cell)
        {
            return null;
        }

        var area = new Rect(cell.Area.Min / pixelsPerUnit, cell.Area.Max / pixelsPerUnit);
        return area.Inflate(-GlyphPainter.Rim / pixelsPerUnit);
    }

    private static bool IsPixelForPixel(in Matrix3x2 toPixels)
    {
        // The window's width is rounded to whole pixels, so the two scales differ a little.
        const float tolerance = 0.003f;
        return toPixels.M12 == 0 && Math.Abs(toPixels.M11 - 1) < tolerance && Math.Abs(toPixels.M22 + 1) < tolerance;
    }

    private int PhasesOf(in Glyph glyph) => glyph.Size * pixelsPerUnit < LargeGlyphPixels ? SmallGlyphPhases : 1;

    private Cell? Find(in Glyph glyph, int phase)
    {
        var key = (glyph.Face, glyph.Id, glyph.Size, phase);
        if (!cells.TryGetValue(key, out var cell))
        {
            float shift = (float)phase / SmallGlyphPhases;
            var picture = painter.Paint(glyph.Face, glyph.Id, glyph.Size * pixelsPerUnit, shift);
            cells[key] = cell = picture is { } painted ? Store(painted) : null;
        }

        return cell;
    }

    private int PageSide => pixelsPerUnit > LargePagesFromScale ? LargePageSide : SmallPageSide;

    private Cell? Store(in GlyphPicture picture)
    {
        var place = pagesInUse > 0 ? pages[pagesInUse - 1].Room.Take(picture.Width, picture.Height) : null;
        place ??= NextPage().Take(picture.Width, picture.Height);

        // A page kept from a smaller window may be too small for a glyph that one of the present side holds.
        if (place is null && pages[pagesInUse - 1].Texture.Width < PageSide)
        {
            pages[pagesInUse - 1].Texture.Dispose();
            pages[pagesInUse - 1] = NewPage();
            place = pages[pagesInUse - 1].Room.Take(picture.Width, picture.Height);
        }

        if (place is not var (x, y))
        {
            return null;
        }

        var page = pages[pagesInUse - 1].Texture;
        page.Write(x, y, picture.Width, picture.Height, picture.Pixels.Span);
        var texels = new Rect(x, y, picture.Width, picture.Height);
        var area = new Rect(picture.Left, picture.Bottom, picture.Width, picture.Height);
        return new Cell(page, area, new Rect(texels.Min / page.Width, texels.Max / page.Width));
    }

    /// <summary>Wipes a kept page, whatever its side, or else adds one of the side that suits the window.</summary>
    private ShelfPacker NextPage()
    {
        if (pagesInUse < pages.Count)
        {
            var (kept, keptRoom) = pages[pagesInUse];
            kept.Clear(0, keptRoom.UsedHeight);
            keptRoom.Clear();
            pagesInUse++;
            return WithWhiteBlock(kept, keptRoom);
        }

        pages.Add(NewPage());
        pagesInUse++;
        return pages[^1].Room;
    }

    private (Texture Texture, ShelfPacker Room) NewPage()
    {
        var (texture, room) = (Texture.Blank(PageSide, PageSide), new ShelfPacker(PageSide));
        return (texture, WithWhiteBlock(texture, room));
    }

    private static ShelfPacker WithWhiteBlock(Texture texture, ShelfPacker room)
    {
        var (x, y) = room.Take(WhiteBlockSide, WhiteBlockSide).GetValueOrDefault();
        Span<byte> white = stackalloc byte[WhiteBlockSide * WhiteBlockSide * Texture.BytesPerPixel];
        white.Fill(byte.MaxValue);
        texture.Write(x, y, WhiteBlockSide, WhiteBlockSide, white);
        texture.WhitePoint = (new Vector2(x, y) + new Vector2(WhiteBlockSide / 2f)) / texture.Width;
        return room;
    }

    /// <summary>A glyph's pixels around its origin, and where on the page they are as shares of its side.</summary>
    private readonly record struct Cell(Texture Page, Rect Area, Rect Region);
}
