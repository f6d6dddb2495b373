using Quadrille.Host.Logging;
using Quadrille.Host.Storage;

namespace Quadrille.Host.Graphics;

/// <summary>
/// A picture averaged down to a half and a quarter of its size, so that a small window samples every texel of it,
/// as a much smaller picture must for its thin strokes to stay whole.
/// </summary>
internal static class SmallerCopies
{
    private const int Halvings = 2;
    private const int Corners = 4;

    /// <summary>The half, which holds the quarter. Null if the file cannot be read.</summary>
    /// <param name="whitePoint">Where the picture has a white pixel for plain shapes, which the copies keep.</param>
    public static Texture? Make(string pngPath, Vector2? whitePoint)
    {
        try
        {
            if (Texture.DecodePixels(File.ReadAllBytes(pngPath)) is not var (width, height, pixels))
            {
                return null;
            }

            Texture? first = null, previous = null;
            for (var halving = 0; halving < Halvings && width > 1 && height > 1; halving++)
            {
                (width, height, pixels) = Halved(width, height, pixels);
                var white = whitePoint is { } share ? Whiten(width, height, pixels, share) : (Vector2?)null;
                var copy = Texture.FromPixels(width, height, pixels);
                copy.WhitePoint = white;
                previous?.Keep(copy);
                (first, previous) = (first ?? copy, copy);
            }

            return first;
        }
        catch (Exception error) when (error.IsFileFailure())
        {
            HostLog.Warning($"No smaller copy of {pngPath} could be made: {error.Message}");
            return null;
        }
    }

    /// <summary>Each pixel the average of four, whose colours are premultiplied already.</summary>
    private static (int Width, int Height, byte[] Pixels) Halved(int width, int height, byte[] pixels)
    {
        var (halfWidth, halfHeight) = ((width + 1) / 2, (height + 1) / 2);
        var halved = new byte[halfWidth * halfHeight * Texture.BytesPerPixel];
        for (var y = 0; y < halfHeight; y++)
        {
            for (var x = 0; x < halfWidth; x++)
            {
                for (var channel = 0; channel < Texture.BytesPerPixel; channel++)
                {
                    var sum = 0;
                    for (var corner = 0; corner < Corners; corner++)
                    {
                        var from = (Math.Min((2 * y) + (corner / 2), height - 1) * width)
                            + Math.Min((2 * x) + (corner % 2), width - 1);
                        sum += pixels[(from * Texture.BytesPerPixel) + channel];
                    }

                    halved[(((y * halfWidth) + x) * Texture.BytesPerPixel) + channel] = (byte)((sum + 2) / Corners);
                }
            }
        }

        return (halfWidth, halfHeight, halved);
    }

    // Averaging blurs the white pixel into its neighbours, so the one under it is made white again.
    private static Vector2 Whiten(int width, int height, byte[] pixels, Vector2 share)
    {
        var x = Math.Min((int)(share.X * width), width - 1);
        var y = Math.Min((int)(share.Y * height), height - 1);
        pixels.AsSpan(((y * width) + x) * Texture.BytesPerPixel, Texture.BytesPerPixel).Fill(byte.MaxValue);
        return new Vector2(x + 0.5f, y + 0.5f) / new Vector2(width, height);
    }
}
