using System.Runtime.InteropServices;
using Quadrille.Host.Graphics;
using SkiaSharp;

namespace Quadrille.Host.Text;

/// <summary>Paints glyphs, white on clear, into pixels of its own that it keeps for the next.</summary>
internal sealed class GlyphPainter
{
    /// <summary>A clear rim, so that filtering never reaches a neighbour in the atlas.</summary>
    public const int Rim = 1;

    /// <summary>Light strokes on a dark ground look starved when coverage is blended as it is.</summary>
    private const double CoverageGamma = 0.8;

    /// <summary>For each coverage, the pixel of premultiplied white: the same byte in all four channels.</summary>
    private static readonly uint[] Whites = [.. Enumerable.Range(0, 256)
        .Select(coverage => 0x01010101 * (uint)Math.Round(255 * Math.Pow(coverage / 255.0, CoverageGamma)))];

    // A resize paints every glyph on the screen afresh, which must not cost memory for each of them.
    private readonly SKPaint paint = new() { IsAntialias = true };
    private byte[] pixels = [];
    private SKBitmap mask = new();
    private SKCanvas? canvas;

    /// <param name="face">The font.</param>
    /// <param name="id">The glyph in it.</param>
    /// <param name="pixelSize">The size of an em.</param>
    /// <param name="shift">The part of a pixel by which the glyph stands right of its origin.</param>
    /// <returns>Null for a glyph without ink, such as a space. Its pixels are good until the next call.</returns>
    public GlyphPicture? Paint(FontFace face, ushort id, float pixelSize, float shift)
    {
        using var outline = face.Outlines(pixelSize).GetGlyphPath(id);
        if (outline is null || outline.IsEmpty)
        {
            return null;
        }

        var ink = outline.TightBounds;
        ink.Offset(shift, 0);
        var box = SKRectI.Inflate(SKRectI.Ceiling(ink, outwards: true), Rim, Rim);

        var canvas = CanvasFor(box.Width, box.Height);
        canvas.Save();
        canvas.ClipRect(new SKRect(0, 0, box.Width, box.Height));
        canvas.Clear();
        canvas.Translate(shift - box.Left, -box.Top);
        canvas.DrawPath(outline, paint);
        canvas.Restore();
        return new GlyphPicture(box.Left, -box.Bottom, box.Width, box.Height, ToWhitePixels(box.Width, box.Height));
    }

    /// <summary>A canvas on a mask with room for the glyph in its top left corner.</summary>
    private SKCanvas CanvasFor(int width, int height)
    {
        if (canvas is null || width > mask.Width || height > mask.Height)
        {
            var side = Math.Max(Math.Max(width, height), mask.Width);
            canvas?.Dispose();
            mask.Dispose();
            mask = new SKBitmap(side, side, SKColorType.Alpha8, SKAlphaType.Premul);
            canvas = new SKCanvas(mask);
        }

        return canvas;
    }

    private ReadOnlyMemory<byte> ToWhitePixels(int width, int height)
    {
        var length = width * height * Texture.BytesPerPixel;
        if (pixels.Length < length)
        {
            pixels = new byte[length];
        }

        var coverage = mask.GetPixelSpan();
        var whites = MemoryMarshal.Cast<byte, uint>(pixels.AsSpan(0, length));
        for (int y = 0, next = 0; y < height; y++)
        {
            foreach (byte covered in coverage.Slice(y * mask.RowBytes, width))
            {
                whites[next++] = Whites[covered];
            }
        }

        return pixels.AsMemory(0, length);
    }
}
