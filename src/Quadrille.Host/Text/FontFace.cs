using System.Runtime.InteropServices;
using HarfBuzzSharp;
using Quadrille.Host.Logging;
using SkiaSharp;
using Buffer = HarfBuzzSharp.Buffer;

namespace Quadrille.Host.Text;

/// <summary>One font file. It is opened on first use; a missing or damaged one is logged and has no glyphs.</summary>
internal sealed partial class FontFace(string path) : IDisposable
{
    private static readonly Feature TabularDigits = Feature.Parse("tnum");

    private Font? shaper;
    private SKFont? outlines;
    private float unitsPerEm;

    public string Name { get; } = Path.GetFileNameWithoutExtension(path);

    public bool IsOpen => shaper is not null;

    private Font Shaper => shaper ??= Open();

    public bool HasGlyph(int codePoint) => Shaper.TryGetNominalGlyph(codePoint, out _);

    /// <summary>Turns the buffer's characters into positioned glyphs.</summary>
    /// <returns>The size of one unit of the positions, in ems.</returns>
    public unsafe float Shape(Buffer buffer, bool tabularDigits)
    {
        var feature = TabularDigits;
        Shape(Shaper.Handle, buffer.Handle, &feature, tabularDigits ? 1u : 0u);
        return 1 / unitsPerEm;
    }

    /// <summary>The outlines at a size in pixels. The answer is good until the next call.</summary>
    public SKFont Outlines(float pixelSize)
    {
        outlines ??= new SKFont(SKTypeface.FromFile(path) ?? SKTypeface.Empty)
        {
            Edging = SKFontEdging.Antialias,
            Hinting = SKFontHinting.None,
            Subpixel = true,
        };
        outlines.Size = pixelSize;
        return outlines;
    }

    public void Dispose()
    {
        shaper?.Dispose();
        outlines?.Dispose();
    }

    // The binding's own method copies its features on every call, and a score is shaped in the middle of a song.
    [LibraryImport("libHarfBuzzSharp", EntryPoint = "hb_shape")]
    private static unsafe partial void Shape(nint font, nint buffer, Feature* features, uint featureCount);

    private Font Open()
    {
        using var blob = File.Exists(path) ? Blob.FromFile(path) : null;
        using var face = new Face(blob ?? Blob.Empty, 0);
        if (face.GlyphCount == 0)
        {
            HostLog.Error($"The font {path} is missing or damaged.");
        }

        unitsPerEm = face.UnitsPerEm;
        return new Font(face);
    }
}
