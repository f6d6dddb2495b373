using System.Text.Json;
using SkiaSharp;

namespace Quadrille.Content.Art;

/// <summary>Bakes a folder of SVG files into one PNG sheet and a JSON list of the sprites on it.</summary>
internal static class AtlasBaker
{
    /// <summary>Edge pixels are repeated this far, so that filtering never picks up a neighbour.</summary>
    private const int Padding = 2;
    private const int WhiteSide = 4;

    /// <summary>
    /// Pictures in <paramref name="sharedFolder"/> go on the sheet too, unless the source has one of the same name.
    /// </summary>
    public static void Bake(string sourceFolder, string outputFolder, string? sharedFolder = null)
    {
        var pictures = Directory.GetFiles(sourceFolder, "*.svg")
            .Concat(sharedFolder is null ? [] : Directory.GetFiles(sharedFolder, "*.svg"))
            .DistinctBy(Path.GetFileName)
            .Order(StringComparer.Ordinal)
            .Select(SvgPicture.Load)
            .Append(White())
            .ToList();
        try
        {
            var packing = AtlasPacking.Smallest([.. pictures.Select(PaddedSize)], SvgPicture.MaxSide)
                ?? throw new ArtException($"{sourceFolder} needs more than {SvgPicture.MaxSide} pixels square.");
            var stem = Path.Combine(outputFolder, Path.GetFileName(sourceFolder));
            WriteSheet(stem + ".png", pictures, packing);
            WriteList(stem + ".json", pictures, packing);
        }
        finally
        {
            pictures.ForEach(picture => picture.Dispose());
        }
    }

    /// <summary>With this on every sheet, a plain quad does not break a batch.</summary>
    private static SvgPicture White()
    {
        var pixels = new SKBitmap(WhiteSide, WhiteSide);
        pixels.Erase(SKColors.White);
        return new SvgPicture("white", pixels, Scale: 1, Border: [0, 0, 0, 0]);
    }

    private static SKSizeI PaddedSize(SvgPicture picture) =>
        new(picture.Pixels.Width + (2 * Padding), picture.Pixels.Height + (2 * Padding));

    private static void WriteSheet(string path, List<SvgPicture> pictures, AtlasPacking packing)
    {
        using var sheet = new SKBitmap(packing.Size.Width, packing.Size.Height);
        using var canvas = new SKCanvas(sheet);
        canvas.Clear(SKColors.Transparent);
        foreach (var (picture, place) in pictures.Zip(packing.Places))
        {
            using var extruded = picture.Pixels.ToShader(
                SKShaderTileMode.Clamp,
                SKShaderTileMode.Clamp,
                SKMatrix.CreateTranslation(place.X + Padding, place.Y + Padding));
            using var paint = new SKPaint { Shader = extruded };
            canvas.DrawRect(SKRectI.Create(place, PaddedSize(picture)), paint);
        }

        using var file = File.Create(path);
        sheet.Encode(file, SKEncodedImageFormat.Png, quality: 100);
    }

    private static void WriteList(string path, List<SvgPicture> pictures, AtlasPacking packing)
    {
        var sprites = pictures.Zip(packing.Places, (picture, place) => new
        {
            picture.Name,
            X = place.X + Padding,
            Y = place.Y + Padding,
            picture.Pixels.Width,
            picture.Pixels.Height,
            picture.Scale,
            picture.Border,
        });
        File.WriteAllText(path, JsonSerializer.Serialize(new { sprites }, JsonSerializerOptions.Web));
    }
}
