/*
 * Adds a PNG to the pack for each SVG cover, under the path that the game derives from the file's
 * name. It runs before SongTableStep, which looks these paths up.
 */
using Quadrille.Content.Art;
using Quadrille.Game.Core;
using SkiaSharp;

namespace Quadrille.Content.Packing;

/// <summary>Draws each picture of content/covers into a PNG.</summary>
internal static class CoverStep
{
    /// <summary>
    /// In pixels; the height follows the drawing's proportions, so 100 x 50 units become 384 x 192.
    /// </summary>
    public const int Width = 384;

    public static void Run(ContentPack pack)
    {
        foreach (var file in pack.SourceFiles("covers", "*.svg"))
        {
            pack.Add(Const.GetImagePath(Path.GetFileNameWithoutExtension(file)), Draw(file), file);
        }
    }

    private static byte[] Draw(string file)
    {
        try
        {
            using var picture = SvgPicture.LoadAtWidth(file, Width);
            using var png = picture.Pixels.Encode(SKEncodedImageFormat.Png, quality: 100);
            return png.ToArray();
        }
        catch (ArtException error)
        {
            // PackCommand catches ContentException but not ArtException, hence the change of type.
            throw new ContentException(file, error.Message);
        }
    }
}
