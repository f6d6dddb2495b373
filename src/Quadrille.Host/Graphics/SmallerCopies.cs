namespace Quadrille.Host.Graphics;

/// <summary>
/// A picture averaged down to a half and a quarter of its size, so that a small window samples every texel of it,
/// as a much smaller picture must for its thin strokes to stay whole.
/// </summary>
internal static class SmallerCopies
{
    private const int Halvings = 2;
    private const int Corners = 4;

    /// <summary>The half, which holds the quarter. Null for a picture too thin to halve.</summary>
    /// <param name="pixels">The picture's, which are only read.</param>
    /// <param name="whitePoint">Where the picture has a white pixel for plain shapes, which the copies keep.</param>
    public static Texture? Make(int width, int height, byte[] pixels, Vector2? whitePoint)
    {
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

    /// <summary>Each pixel the average of four, whose colours are premultiplied already.</summary>
    private static (int Width, int Height, byte[] Pixels) Halved(int width, int height, byte[] pixels)
    {
        const int bytes = Texture.BytesPerPixel;
        var (halfWidth, halfHeight) = ((width + 1) / 2, (height + 1) / 2);
        var halved = new byte[halfWidth * halfHeight * bytes];
        for (var y = 0; y < halfHeight; y++)
        {
            var upper = pixels.AsSpan(2 * y * width * bytes, width * bytes);
            var lower = pixels.AsSpan(Math.Min((2 * y) + 1, height - 1) * width * bytes, width * bytes);
            var row = halved.AsSpan(y * halfWidth * bytes, halfWidth * bytes);
            for (var x = 0; x < halfWidth; x++)
            {
                var (left, right) = (2 * x * bytes, Math.Min((2 * x) + 1, width - 1) * bytes);
                for (var channel = 0; channel < bytes; channel++)
                {
                    var sum = upper[left + channel] + upper[right + channel] + lower[left + channel]
                        + lower[right + channel];
                    row[(x * bytes) + channel] = (byte)((sum + 2) / Corners);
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
