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

    /// <summary>A resize paints every glyph on the screen afresh, which must not cost memory for each of them.</summary>
    private byte[] pixels = [];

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

        using var mask = new SKBitmap(box.Width, box.Height, SKColorType.Alpha8, SKAlphaType.Premul);
        using var canvas = new SKCanvas(mask);
        using var paint = new SKPaint { IsAntialias = true };
        canvas.Clear();
        canvas.Translate(shift - box.Left, -box.Top);
        canvas.DrawPath(outline, paint);
        return new GlyphPicture(box.Left, -box.Bottom, box.Width, box.Height, ToWhitePixels(mask));
    }

    private ReadOnlyMemory<byte> ToWhitePixels(SKBitmap mask)
    {
        var length = mask.Width * mask.Height * Texture.BytesPerPixel;
        if (pixels.Length < length)
        {
            pixels = new byte[length];
        }

        var coverage = mask.GetPixelSpan();
        var whites = MemoryMarshal.Cast<byte, uint>(pixels.AsSpan(0, length));
        for (int y = 0, next = 0; y < mask.Height; y++)
        {
            foreach (byte covered in coverage.Slice(y * mask.RowBytes, mask.Width))
            {
                whites[next++] = Whites[covered];
            }
        }

        return pixels.AsMemory(0, length);
    }
}
