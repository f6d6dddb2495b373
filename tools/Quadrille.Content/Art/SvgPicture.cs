/*
 * Turns an SVG file into a bitmap, with the scale and nine-slice border that its root element asks
 * for. The file is read twice: as plain XML for the data- attributes, and by the SVG library for
 * the drawing. Bad XML, attributes or sizes end in an ArtException that names the file.
 */
using System.Globalization;
using System.Xml;
using System.Xml.Linq;
using SkiaSharp;
using Svg.Skia;

namespace Quadrille.Content.Art;

/// <summary>An SVG file drawn into pixels.</summary>
/// <param name="Scale">Pixels to a design unit, from the root's <c>data-scale</c>.</param>
/// <param name="Border">Nine-slice border in pixels (left, top, right, bottom), from <c>data-slice</c>.</param>
internal sealed record SvgPicture(string Name, SKBitmap Pixels, float Scale, int[] Border) : IDisposable
{
    /// <summary>
    /// Limits each side of a picture here, and of a whole sheet in AtlasBaker.
    /// </summary>
    public const int MaxSide = 4096;

    /// <summary>
    /// The caller owns the result and must dispose of it, which frees the bitmap.
    /// </summary>
    public static SvgPicture Load(string path) => LoadAtWidth(path, pixelWidth: null);

    /// <summary>Draws the picture this many pixels wide, whatever its own scale.</summary>
    public static SvgPicture LoadAtWidth(string path, int? pixelWidth)
    {
        var root = ReadRoot(path);
        var slice = Numbers(path, root, "data-slice", count: 4) ?? [0, 0, 0, 0];

        using var svg = new SKSvg();
        var drawing = svg.Load(path) ?? throw new ArtException($"{path} is not an SVG picture.");
        var size = drawing.CullRect.Size;
        // A null pixelWidth makes the quotient null, so data-scale decides, then 1. A given width
        // wins, and data-scale is not even read: 384 over a drawing 96 units wide gives 4.
        var scale = pixelWidth / size.Width ?? Numbers(path, root, "data-scale", count: 1)?[0] ?? 1f;
        int ToPixels(float units) => (int)MathF.Round(units * scale);
        var (width, height) = (ToPixels(size.Width), ToPixels(size.Height));
        // This also catches a data-scale of 0, which Numbers lets through.
        if (width is < 1 or > MaxSide || height is < 1 or > MaxSide)
        {
            throw new ArtException($"{path} would be {width} x {height} pixels; a side must be 1 to {MaxSide}.");
        }

        var pixels = new SKBitmap(width, height, SKColorType.Rgba8888, SKAlphaType.Premul);
        using var canvas = new SKCanvas(pixels);
        canvas.Clear(SKColors.Transparent);
        // The ratio comes from the rounded sides, so that the drawing fills the bitmap exactly:
        // 10.3 units at scale 2 make 21 pixels, and the canvas scales by 21 / 10.3.
        canvas.Scale(width / size.Width, height / size.Height);
        canvas.DrawPicture(drawing);
        return new SvgPicture(Path.GetFileNameWithoutExtension(path), pixels, scale, [.. slice.Select(ToPixels)]);
    }

    public void Dispose() => Pixels.Dispose();

    private static XElement ReadRoot(string path)
    {
        try
        {
            return XElement.Load(path);
        }
        catch (XmlException error)
        {
            throw new ArtException($"{path}: {error.Message}");
        }
    }

    private static float[]? Numbers(string path, XElement root, string attribute, int count)
    {
        // A word that is no number becomes NaN, which fails the test for >= 0 below. A missing
        // attribute gives null, so the caller picks the default.
        var numbers = root.Attribute(attribute)?.Value
            .Split(' ', StringSplitOptions.RemoveEmptyEntries)
            .Select(word => float.TryParse(word, CultureInfo.InvariantCulture, out var number) ? number : float.NaN)
            .ToArray();
        return numbers is null || (numbers.Length == count && numbers.All(number => number >= 0))
            ? numbers
            : throw new ArtException($"{path}: {attribute} needs {count} number(s), none negative.");
    }
}
