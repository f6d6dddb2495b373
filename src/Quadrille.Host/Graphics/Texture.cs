using System.Collections.Concurrent;
using System.Runtime.InteropServices;
using SkiaSharp;

namespace Quadrille.Host.Graphics;

/// <summary>
/// Premultiplied RGBA pixels, rows from the top. Any thread may make one; it reaches the graphics card with the next
/// frame, drawn or not, so that its first use costs nothing.
/// </summary>
public sealed class Texture : IDisposable
{
    public const int MaxSide = 4096;
    public const int BytesPerPixel = 4;

    /// <summary>Below this many pixels to a unit, sampling skips texels, and thin strokes break up.</summary>
    private const float HalvingPoint = 0.5f;

    private bool hasSmallerCopies;
    private byte[]? pixelsToHalve;
    private Texture? half;

    private Texture(int width, int height, byte[] pixels, bool isWritable)
    {
        (Width, Height, Pixels, IsWritable) = (width, height, pixels, isWritable);
        ChangedRows = 0..height;
        Changed.Enqueue(this);
    }

    public int Width { get; }

    public int Height { get; }

    /// <summary>
    /// The place of an opaque white pixel, as shares of the sides. Plain shapes borrow it to stay in a batch.
    /// </summary>
    public Vector2? WhitePoint { get; set; }

    public bool IsDisposed { get; private set; }

    /// <summary>New, rewritten and disposed textures, for the platform to catch up with.</summary>
    internal static ConcurrentQueue<Texture> Changed { get; } = new();

    internal bool IsWritable { get; }

    /// <summary>A platform that has its own copy lets go of these, unless the texture is writable.</summary>
    internal byte[]? Pixels { get; set; }

    internal Range? ChangedRows { get; set; }

    internal nint Handle { get; set; }

    /// <summary>A clear texture to <see cref="Write"/> into.</summary>
    public static Texture Blank(int width, int height) =>
        new(width, height, new byte[width * height * BytesPerPixel], isWritable: true);

    /// <summary>Decodes a PNG or JPEG file; null if it is damaged or larger than <see cref="MaxSide"/>.</summary>
    public static Texture? Decode(ReadOnlySpan<byte> file, bool inGrey = false)
    {
        if (DecodePixels(file) is not var (width, height, pixels))
        {
            return null;
        }

        if (inGrey)
        {
            Desaturate(pixels);
        }

        return new Texture(width, height, pixels, isWritable: false);
    }

    /// <summary>
    /// Lets a picture drawn in a small window come from copies averaged down to a half and a quarter of its size.
    /// They are made in the background as soon as it is first drawn, whatever the window's size, from the pixels it
    /// was decoded from: a window may first become small in the middle of a song, where nothing may decode.
    /// </summary>
    /// <param name="pixels">What this texture was made of, which the platform may have let go of already.</param>
    internal void AllowSmallerCopies(byte[] pixels) => (pixelsToHalve, hasSmallerCopies) = (pixels, true);

    /// <summary>
    /// What to draw with at so many pixels to a unit: this texture, or a smaller copy once it is ready. The choice
    /// follows the window alone, so that all the pictures of a texture stay in one batch.
    /// </summary>
    internal Texture At(float pixelsPerUnit)
    {
        if (pixelsToHalve is not null && !IsDisposed)
        {
            StartSmallerCopies();
        }

        return pixelsPerUnit >= HalvingPoint || !hasSmallerCopies || IsDisposed
            ? this
            : half?.At(pixelsPerUnit * 2) ?? this;
    }

    internal static Texture FromPixels(int width, int height, byte[] pixels) =>
        new(width, height, pixels, isWritable: false);

    internal static (int Width, int Height, byte[] Pixels)? DecodePixels(ReadOnlySpan<byte> file)
    {
        using var data = SKData.CreateCopy(file);
        using var codec = SKCodec.Create(data);
        if (codec?.Info is not { Width: > 0 and <= MaxSide, Height: > 0 and <= MaxSide } size)
        {
            return null;
        }

        var format = new SKImageInfo(size.Width, size.Height, SKColorType.Rgba8888, SKAlphaType.Premul);
        var pixels = new byte[format.BytesSize];
        return codec.GetPixels(format, pixels) == SKCodecResult.Success ? (size.Width, size.Height, pixels) : null;
    }

    /// <summary>Sets the next smaller copy, which goes with this one.</summary>
    internal void Keep(Texture? smaller)
    {
        half = smaller;
        if (IsDisposed)
        {
            smaller?.Dispose();
        }
    }

    /// <summary>Replaces a block of a <see cref="Blank"/> texture. For the main thread.</summary>
    public void Write(int x, int y, int width, int height, ReadOnlySpan<byte> pixels)
    {
        var rowBytes = width * BytesPerPixel;
        for (var row = 0; row < height; row++)
        {
            pixels.Slice(row * rowBytes, rowBytes).CopyTo(Pixels.AsSpan(((y + row) * Width + x) * BytesPerPixel));
        }

        MarkChanged(y, height);
    }

    /// <summary>Makes whole rows of a <see cref="Blank"/> texture clear again. For the main thread.</summary>
    public void Clear(int y, int height)
    {
        Pixels.AsSpan(y * Width * BytesPerPixel, height * Width * BytesPerPixel).Clear();
        MarkChanged(y, height);
    }

    /// <summary>From now on nothing is drawn with it.</summary>
    public void Dispose()
    {
        IsDisposed = true;
        pixelsToHalve = null;
        Changed.Enqueue(this);
        half?.Dispose();
    }

    // Apart from the caller, whose every call would otherwise make the closure.
    private void StartSmallerCopies()
    {
        var (width, height, pixels, whitePoint) = (Width, Height, pixelsToHalve!, WhitePoint);
        pixelsToHalve = null;
        Engine.RunInBackground(() => SmallerCopies.Make(width, height, pixels, whitePoint), Keep);
    }

    private void MarkChanged(int y, int height)
    {
        if (ChangedRows is { } rows)
        {
            ChangedRows = Math.Min(y, rows.Start.Value)..Math.Max(y + height, rows.End.Value);
        }
        else
        {
            ChangedRows = y..(y + height);
            Changed.Enqueue(this);
        }
    }

    private static void Desaturate(Span<byte> pixels)
    {
        foreach (ref var pixel in MemoryMarshal.Cast<byte, (byte R, byte G, byte B, byte A)>(pixels))
        {
            pixel.R = pixel.G = pixel.B = (byte)new Color(pixel.R, pixel.G, pixel.B).Brightness;
        }
    }
}
