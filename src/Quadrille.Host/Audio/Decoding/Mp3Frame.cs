/*
 * Reads the header fields, size and bits of a Layer III frame straight from the file's bytes.
 * MoveTo loads the four header bytes and the properties are worked out from them on demand, so
 * they describe the frame looked at last. Mp3File uses one view to search the file and read the
 * encoder's tag, and another to hand frame after frame to the decoder.
 */
using System.Buffers.Binary;
using NLayer;

namespace Quadrille.Host.Audio.Decoding;

/// <summary>A view of one Layer III frame at a time in a file's bytes, in the shape that the decoder reads.</summary>
internal sealed class Mp3Frame(byte[] file) : IMpegFrame
{
    private const int HeaderBytes = 4;
    private const int CrcBytes = 2;
    private const int SyncWord = 0x7FF;
    private const int LayerThree = 1;

    /// <summary>
    /// Both tables are indexed by BitRateIndex; their first and last entries are 0, which MoveTo
    /// refuses.
    /// </summary>
    private static readonly int[] Mpeg1Kilobits = [0, 32, 40, 48, 56, 64, 80, 96, 112, 128, 160, 192, 224, 256, 320, 0];
    private static readonly int[] Mpeg2Kilobits = [0, 8, 16, 24, 32, 40, 48, 56, 64, 80, 96, 112, 128, 144, 160, 0];
    private static readonly int[] Mpeg1Rates = [44100, 48000, 32000, 0];

    private uint header;
    private int start;
    private int bitsRead;

    public MpegVersion Version => Field(19, 2) switch
    {
        3 => MpegVersion.Version1,
        2 => MpegVersion.Version2,
        0 => MpegVersion.Version25,
        _ => MpegVersion.Unknown,
    };

    public MpegLayer Layer => MpegLayer.LayerIII;

    /// <summary>
    /// The bit is inverted: 0 means that two CRC bytes follow the header, which Reset then skips.
    /// </summary>
    public bool HasCrc => Field(16, 1) == 0;

    public int BitRateIndex => Field(12, 4);

    public int SampleRateIndex => Field(10, 2);

    public MpegChannelMode ChannelMode => (MpegChannelMode)Field(6, 2);

    public int ChannelModeExtension => Field(4, 2);

    public bool IsCopyrighted => Field(3, 1) == 1;

    public bool IsCorrupted => false;

    public int BitRate => (IsMpeg1 ? Mpeg1Kilobits : Mpeg2Kilobits)[BitRateIndex] * 1000;

    public int SampleRate => Version switch
    {
        MpegVersion.Version1 => Mpeg1Rates[SampleRateIndex],
        MpegVersion.Version2 => Mpeg1Rates[SampleRateIndex] / 2,
        MpegVersion.Version25 => Mpeg1Rates[SampleRateIndex] / 4,
        _ => 0,
    };

    public int SampleCount => IsMpeg1 ? 1152 : 576;

    /// <summary>
    /// At 128000 bits and 44100 Hz, 144 * 128000 / 44100 is cut to 417 bytes, or 418 with the
    /// padding bit set.
    /// </summary>
    public int FrameLength => SampleCount / 8 * BitRate / SampleRate + Field(9, 1);

    public int Channels => ChannelMode == MpegChannelMode.Mono ? 1 : 2;

    public int End => start + FrameLength;

    /// <summary>
    /// What follows the side information: sound, or in a file's first frame perhaps the encoder's tag.
    /// </summary>
    public ReadOnlySpan<byte> Body =>
        file.AsSpan(start, FrameLength)[Math.Min(HeaderBytes + SideInfoBytes, FrameLength)..];

    private bool IsMpeg1 => Version == MpegVersion.Version1;

    /// <summary>
    /// Mono MPEG-1 and stereo of the lower versions both take 17 bytes, so they share the last
    /// case.
    /// </summary>
    private int SideInfoBytes => (IsMpeg1, Channels) switch
    {
        (true, 2) => 32,
        (false, 1) => 9,
        _ => 17,
    };

    /// <summary>Looks at <paramref name="offset"/>, and answers whether a whole frame lies there.</summary>
    public bool MoveTo(int offset)
    {
        if (offset > file.Length - HeaderBytes)
        {
            return false;
        }

        // From here the previous frame is forgotten even if the answer is false, so a caller must
        // first copy what it still needs, as Mp3File.FindFrames does.
        start = offset;
        header = BinaryPrimitives.ReadUInt32BigEndian(file.AsSpan(offset));
        Reset();
        // The order matters: End divides by SampleRate, which is 0 for an unknown version or rate
        // index.
        return Field(21, 11) == SyncWord && Field(17, 2) == LayerThree && BitRate > 0 && SampleRate > 0
            && End <= file.Length;
    }

    public void Reset() => bitsRead = 8 * (HasCrc ? HeaderBytes + CrcBytes : HeaderBytes);

    public int ReadBits(int bitCount)
    {
        // Bits come highest first, across byte borders: 9 bits from a byte's start take that whole
        // byte, then the top bit of the next. Past the end of the file they read as 0.
        var value = 0;
        while (bitCount > 0)
        {
            var index = start + bitsRead / 8;
            var unread = 8 - bitsRead % 8;
            var taken = Math.Min(unread, bitCount);
            var bits = index < file.Length ? file[index] >> (unread - taken) : 0;
            value = (value << taken) | (bits & ((1 << taken) - 1));
            bitsRead += taken;
            bitCount -= taken;
        }

        return value;
    }

    private int Field(int lowestBit, int width) => (int)(header >> lowestBit) & ((1 << width) - 1);
}
