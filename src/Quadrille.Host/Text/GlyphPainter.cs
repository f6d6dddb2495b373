using System.Runtime.InteropServices;
using Quadrille.Host.Graphics;
using SkiaSharp;

namespace Quadrille.Host.Text;

/// <summary>Paints glyphs, white on clear.</summary>
internal static class GlyphPainter
{
    /// <summary>A clear rim, so that filtering never reaches a neighbour in the atlas.</summary>
    public const int Rim = 1;

    /// <summary>Light strokes on a dark ground look starved when coverage is blended as it is.</summary>
    private const double CoverageGamma = 0.8;

    /// <summary>For each coverage, the pixel of premultiplied white: the same byte in all four channels.</summary>
    private static readonly uint[] Whites = [.. Enumerable.Range(0, 256)
        .Select(coverage => 0x01010101 * (uint)Math.Round(255 * Math.Pow(coverage / 255.0, CoverageGamma)))];

    /// <param name="face">The font.</param>
    /// <param name="id">The glyph in it.</param>
    /// <param name="pixelSize">The size of an em.</param>
    /// <param name="shift">The part of a pixel by which the glyph stands right of its origin.</param>
    /// <returns>Null for a glyph without ink, such as a space.</returns>
    public static GlyphPicture? Paint(FontFace face, ushort id, float pixelSize, float shift)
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

    private static byte[] ToWhitePixels(SKBitmap mask)
    {
        var coverage = mask.GetPixelSpan();
        byte[] bytes = new byte[mask.Width * mask.Height * Texture.BytesPerPixel];
        var pixels = MemoryMarshal.Cast<byte, uint>(bytes.AsSpan());
        for (int y = 0, next = 0; y < mask.Height; y++)
        {
            foreach (byte covered in coverage.Slice(y * mask.RowBytes, mask.Width))
            {
                pixels[next++] = Whites[covered];
            }
        }

        return bytes;
    }
}
