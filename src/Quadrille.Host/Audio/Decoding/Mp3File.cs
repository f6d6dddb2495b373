using NLayer;

namespace Quadrille.Host.Audio.Decoding;

/// <summary>
/// An MP3 file whose frames have been found. Its length comes from the frames that are really there, and its first
/// sample is the first that was given to the encoder, so a note's time in the score is its time in the clip.
/// </summary>
internal sealed class Mp3File
{
    /// <summary>The samples by which every Layer III decoder runs late.</summary>
    private const int DecoderDelay = 529;

    /// <summary>A small file can hold hours of silence, which would decode to gigabytes.</summary>
    private const int MaxMinutes = 15;

    private const int Id3HeaderBytes = 10;
    private const int Id3SizeOffset = 6;

    private readonly byte[] bytes;
    private readonly List<int> frameOffsets = [];
    private readonly int samplesPerFrame;
    private readonly int leadIn;

    /// <exception cref="InvalidDataException">The bytes are not a whole MP3 file.</exception>
    public Mp3File(byte[] bytes)
    {
        this.bytes = bytes;
        var frame = new Mp3Frame(bytes);
        FindFrames(frame);
        if (frameOffsets.Count == 0)
        {
            throw new InvalidDataException("The data is neither MP3 nor WAV.");
        }

        frame.MoveTo(frameOffsets[0]);
        var found = EncoderTag.Read(frame.Body);
        if (found is not null)
        {
            frameOffsets.RemoveAt(0);
        }

        var tag = found ?? EncoderTag.Assumed;
        samplesPerFrame = frame.SampleCount;
        leadIn = tag.Delay + DecoderDelay;
        var length = (long)frameOffsets.Count * samplesPerFrame - tag.Delay - Math.Max(tag.Padding, DecoderDelay);
        if (frameOffsets.Count < tag.FrameCount || length <= 0)
        {
            throw new InvalidDataException("Some of the MP3 file is missing.");
        }

        if (length > MaxMinutes * 60L * frame.SampleRate)
        {
            throw new InvalidDataException($"The MP3 file is longer than {MaxMinutes} minutes.");
        }

        Format = new PcmFormat(frame.SampleRate, frame.Channels, (int)length);
    }

    public PcmFormat Format { get; }

    /// <summary>Decodes a little at each step, and yields how many of the clip's frames are done.</summary>
    public IEnumerable<int> DecodeInto(short[] samples)
    {
        var frame = new Mp3Frame(bytes);
        var decoder = new MpegFrameDecoder();
        var block = new float[samplesPerFrame * 2];
        var position = -leadIn * Format.Channels;
        foreach (var offset in frameOffsets)
        {
            frame.MoveTo(offset);
            var count = DecodeOrSkip(decoder, frame, block);
            for (var i = Math.Max(0, -position); i < count && position + i < samples.Length; i++)
            {
                samples[position + i] = (short)Math.Clamp(block[i] * short.MaxValue, short.MinValue, short.MaxValue);
            }

            position += samplesPerFrame * Format.Channels;
            yield return Math.Clamp(position / Format.Channels, 0, Format.Frames);
        }
    }

    /// <summary>A damaged frame stays silent and keeps its place, so the rest of the song is still in time.</summary>
    private static int DecodeOrSkip(MpegFrameDecoder decoder, Mp3Frame frame, float[] block)
    {
        try
        {
            return decoder.DecodeFrame(frame, block, 0);
        }
        catch (SystemException)
        {
            decoder.Reset();
            return 0;
        }
    }

    private void FindFrames(Mp3Frame frame)
    {
        (int Rate, int Channels)? shape = null;
        var offset = Id3Length();
        var inStep = false;
        while (offset < bytes.Length)
        {
            if (!frame.MoveTo(offset))
            {
                inStep = false;
                offset++;
                continue;
            }

            var (own, end) = ((frame.SampleRate, frame.Channels), frame.End);

            // Other data can look like a header by chance, but hardly like two in a row.
            inStep = own == (shape ?? own)
                && (inStep || (frame.MoveTo(end) && own == (frame.SampleRate, frame.Channels)));
            if (inStep)
            {
                shape = own;
                frameOffsets.Add(offset);
            }

            offset = inStep ? end : offset + 1;
        }
    }

    /// <summary>The length of the title block at the front, whose size is written in seven bits to a byte.</summary>
    private int Id3Length() => bytes.Length >= Id3HeaderBytes && bytes.AsSpan().StartsWith("ID3"u8)
        ? Id3HeaderBytes + bytes[Id3SizeOffset..Id3HeaderBytes].Aggregate(
            0, (size, next) => (size << 7) | (next & 0x7F))
        : 0;
}
