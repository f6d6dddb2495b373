using System.Buffers.Binary;

namespace Quadrille.Host.Audio.Decoding;

/// <summary>
/// What an encoder notes in a silent first frame: how many MP3 frames follow, and how many samples it added before
/// and after the sound.
/// </summary>
internal readonly record struct EncoderTag(uint FrameCount, int Delay, int Padding)
{
    /// <summary>For a file without a tag: the delay that nearly every encoder has.</summary>
    public static readonly EncoderTag Assumed = new(0, 576, 0);

    private const int FlagsOffset = 4;
    private const int FieldsOffset = 8;
    private const int DelayOffsetInExtension = 21;
    private const int DelayAndPaddingBytes = 3;

    /// <summary>The sizes of the optional fields, by flag bit: frame count, byte count, seek table, quality.</summary>
    private static readonly int[] FieldBytes = [4, 4, 100, 4];

    public static EncoderTag? Read(ReadOnlySpan<byte> body)
    {
        if (body.Length < FieldsOffset + FieldBytes[0] || !(body.StartsWith("Xing"u8) || body.StartsWith("Info"u8)))
        {
            return null;
        }

        var flags = BinaryPrimitives.ReadUInt32BigEndian(body[FlagsOffset..]);
        var frameCount = (flags & 1) == 0 ? 0 : BinaryPrimitives.ReadUInt32BigEndian(body[FieldsOffset..]);
        var extension = FieldsOffset + FieldBytes.Where((_, bit) => (flags & (1 << bit)) != 0).Sum();
        if (extension + DelayOffsetInExtension + DelayAndPaddingBytes > body.Length || body[extension] == 0)
        {
            return Assumed with { FrameCount = frameCount };
        }

        // Two numbers of twelve bits each.
        var packed = body[(extension + DelayOffsetInExtension)..];
        return new EncoderTag(frameCount, (packed[0] << 4) | (packed[1] >> 4), ((packed[1] & 0xF) << 8) | packed[2]);
    }
}
