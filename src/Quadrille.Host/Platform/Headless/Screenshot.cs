/*
 * Rasterises the engine's current batch on the processor, so that a headless run can check colours
 * or save a PNG. Take does all the painting in the constructor: the background first, then each
 * triangle through Paint, which tests pixel centres against three Edge values and blends what
 * Sample reads from the texture. ColorAt and Save only read the finished pixels, which later
 * frames leave alone.
 */
using System.Runtime.CompilerServices;
using Quadrille.Host.Graphics;
using SkiaSharp;

namespace Quadrille.Host.Platform.Headless;

/// <summary>The last frame's batch, rasterised by the same rules as on a graphics card.</summary>
public sealed class Screenshot
{
    /// <summary>Corners snap to this grid, so that two triangles agree exactly about the edge they share.</summary>
    private const int Subpixels = 256;

    /// <summary>
    /// Row by row from the top, with each component from 0 to 1.
    /// </summary>
    private readonly Vector4[] pixels;

    private Screenshot(QuadBatch batch, Vector2 size)
    {
        (Width, Height) = ((int)size.X, (int)size.Y);
        pixels = new Vector4[Width * Height];
        Array.Fill(pixels, new Vector4(batch.Background.R, batch.Background.G, batch.Background.B, 1));
        // The order of the calls matters, since each triangle blends over what is already there.
        foreach (var call in batch.Calls)
        {
            // Indices count from the call's first vertex, not from the start of the batch.
            var vertices = batch.Vertices[call.FirstVertex..];
            var indices = batch.Indices.Slice(call.FirstIndex, call.IndexCount);
            for (var i = 0; i < indices.Length; i += 3)
            {
                Paint(call, vertices[indices[i]], vertices[indices[i + 1]], vertices[indices[i + 2]]);
            }
        }
    }

    public int Width { get; }

    public int Height { get; }

    public static Screenshot Take() => new(Engine.Renderer.Batch, Engine.Display.PixelSize);

    /// <summary>The colour at a point of the screen.</summary>
    public Color ColorAt(Vector2 point)
    {
        var place = Vector2.Transform(point, Engine.Display.ToPixels);
        // A point outside the picture gives the nearest edge pixel.
        var pixel = pixels[Math.Clamp((int)place.Y, 0, Height - 1) * Width + Math.Clamp((int)place.X, 0, Width - 1)];
        return new Color(pixel.X, pixel.Y, pixel.Z);
    }

    public void Save(string pngPath)
    {
        using var bitmap = new SKBitmap(Width, Height);
        bitmap.Pixels = Array.ConvertAll(pixels, pixel => (SKColor)new SKColorF(pixel.X, pixel.Y, pixel.Z));
        using var file = File.Create(pngPath);
        bitmap.Encode(file, SKEncodedImageFormat.Png, quality: 100);
    }

    private static Vector4 Sample(Texture texture, Vector2 point)
    {
        // Texel centres lie at halves: in a texture 4 wide, 0.5 becomes 1.5, an even mix of texels
        // 1 and 2.
        var place = point * new Vector2(texture.Width, texture.Height) - new Vector2(0.5f);
        // Floor, because a cast would turn -0.5 into 0 and make the weight negative.
        var (x, y) = ((int)MathF.Floor(place.X), (int)MathF.Floor(place.Y));
        var upper = Vector4.Lerp(Texel(texture, x, y), Texel(texture, x + 1, y), place.X - x);
        var lower = Vector4.Lerp(Texel(texture, x, y + 1), Texel(texture, x + 1, y + 1), place.X - x);
        return Vector4.Lerp(upper, lower, place.Y - y) / byte.MaxValue;
    }

    private static Vector4 Texel(Texture texture, int x, int y)
    {
        var bytes = texture.Pixels!;
        var at = (Math.Clamp(y, 0, texture.Height - 1) * texture.Width + Math.Clamp(x, 0, texture.Width - 1))
            * Texture.BytesPerPixel;
        return new Vector4(bytes[at], bytes[at + 1], bytes[at + 2], bytes[at + 3]);
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private void Paint(in DrawCall call, Vertex a, Vertex b, Vertex c)
    {
        // Twice the signed area, in squared subpixels. Swapping two corners makes it positive, so
        // that inside is the positive side of all three edges.
        var area = new Edge(a.Position, b.Position).SideOf(c.Position);
        if (area < 0)
        {
            (b, c, area) = (c, b, -area);
        }

        var (facingA, facingB, facingC) =
            (new Edge(b.Position, c.Position), new Edge(c.Position, a.Position), new Edge(a.Position, b.Position));
        // The clip must lie within the picture, as the pixel index below is not checked.
        var bounds = call.Clip.Intersect(new Rect(
            Vector2.Min(a.Position, Vector2.Min(b.Position, c.Position)),
            Vector2.Max(a.Position, Vector2.Max(b.Position, c.Position))));
        // A triangle without area is skipped, which also avoids dividing by zero.
        for (var y = (int)bounds.Min.Y; y < bounds.Max.Y && area > 0; y++)
        {
            for (var x = (int)bounds.Min.X; x < bounds.Max.X; x++)
            {
                var centre = new Vector2(x + 0.5f, y + 0.5f);
                if (facingA.Holds(centre, out var toA) && facingB.Holds(centre, out var toB)
                    && facingC.Holds(centre, out var toC))
                {
                    // The three sides add up to the area, so the shares add up to 1.
                    var share = new Vector3(toA, toB, toC) / area;
                    var point = a.TexturePoint * share.X + b.TexturePoint * share.Y + c.TexturePoint * share.Z;
                    var paint =
                        Sample(call.Texture, point) * (a.Color * share.X + b.Color * share.Y + c.Color * share.Z);
                    ref var pixel = ref pixels[y * Width + x];
                    // Colours count as already multiplied by alpha: (0.5, 0, 0, 0.5) over white
                    // gives (1, 0.5, 0.5, 1).
                    pixel = Vector4.Min(Vector4.One, paint + pixel * (1 - paint.W));
                }
            }
        }
    }

    private readonly struct Edge(Vector2 from, Vector2 to)
    {
        private readonly long x = Snap(from.X);
        private readonly long y = Snap(from.Y);
        private readonly long runX = Snap(to.X) - Snap(from.X);
        private readonly long runY = Snap(to.Y) - Snap(from.Y);

        public long SideOf(Vector2 point) => runX * (Snap(point.Y) - y) - runY * (Snap(point.X) - x);

        /// <summary>A point exactly on the edge belongs to just one of the two triangles that share it.</summary>
        public bool Holds(Vector2 point, out long side)
        {
            side = SideOf(point);
            // Neighbours run along a shared edge in opposite directions, so this holds for one
            // only. With corners (0,0), (1,0), (0,1), the centre (0.5,0.5) gives side 0 and runY
            // 256, and is left to the neighbour.
            return side > 0 || (side == 0 && (runY < 0 || (runY == 0 && runX > 0)));
        }

        /// <summary>
        /// Whole numbers keep the side test exact; 1.5 becomes 384.
        /// </summary>
        private static long Snap(float value) => (long)(value * Subpixels);
    }
}
