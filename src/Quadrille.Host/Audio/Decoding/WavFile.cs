/*
 * Turns 16-bit samples into a WAV file and back. Write puts one format chunk and one data chunk
 * behind the file header. For reading, AudioClip.Load asks IsWav and then calls Read, which finds
 * both chunks through Chunk, checks the format and copies the samples into a clip. Read needs that
 * order, since Chunk cuts off the file header without testing the length. Refusals are
 * InvalidDataException, the type that AudioClip.TryLoad catches.
 */
using System.Buffers.Binary;
using System.Runtime.InteropServices;

namespace Quadrille.Host.Audio.Decoding;

/// <summary>Reads and writes WAV files of 16-bit samples, mono or stereo.</summary>
public static class WavFile
{
    private const int FileHeaderBytes = 12;
    private const int ChunkHeaderBytes = 8;
    private const int FormatBytes = 16;
    /// <summary>
    /// The type matters as well as the value: BinaryWriter writes a short as two bytes, and an int
    /// would shift the rest of the header.
    /// </summary>
    private const short IntegerSamples = 1;
    private const short BitsPerSample = 16;
    private const int MinSampleRate = 4000;
    private const int MaxSampleRate = 192000;

    public static byte[] Write(ReadOnlySpan<short> samples, int sampleRate, int channels)
    {
        var data = MemoryMarshal.AsBytes(samples);
        using var stream = new MemoryStream();
        using var writer = new BinaryWriter(stream);
        writer.Write("RIFF"u8);
        // Counts what follows this field: 36 bytes of headers and the data, so 8 bytes of samples
        // give 44 in a file of 52.
        writer.Write("WAVE".Length + ChunkHeaderBytes + FormatBytes + ChunkHeaderBytes + data.Length);
        writer.Write("WAVEfmt "u8);
        writer.Write(FormatBytes);
        writer.Write(IntegerSamples);
        writer.Write((short)channels);
        writer.Write(sampleRate);
        writer.Write(sampleRate * channels * sizeof(short));
        writer.Write((short)(channels * sizeof(short)));
        writer.Write(BitsPerSample);
        writer.Write("data"u8);
        writer.Write(data.Length);
        writer.Write(data);
        return stream.ToArray();
    }

    internal static bool IsWav(ReadOnlySpan<byte> file) =>
        file.Length >= FileHeaderBytes && file.StartsWith("RIFF"u8) && file[ChunkHeaderBytes..].StartsWith("WAVE"u8);

    internal static AudioClip Read(ReadOnlySpan<byte> file)
    {
        var format = Chunk(file, "fmt "u8);
        if (format.Length < FormatBytes)
        {
            throw new InvalidDataException("The WAV file does not say what it holds.");
        }

        var encoding = BinaryPrimitives.ReadInt16LittleEndian(format);
        var channels = BinaryPrimitives.ReadInt16LittleEndian(format[2..]);
        var sampleRate = BinaryPrimitives.ReadInt32LittleEndian(format[4..]);
        var bits = BinaryPrimitives.ReadInt16LittleEndian(format[14..]);
        if ((encoding, channels, sampleRate, bits)
            is not (IntegerSamples, 1 or 2, >= MinSampleRate and <= MaxSampleRate, BitsPerSample))
        {
            throw new InvalidDataException("The WAV file is not 16-bit mono or stereo at a usual rate.");
        }

        // The cast drops an odd last byte, and a missing or truncated chunk arrives here empty. At
        // least one whole frame must remain.
        var samples = MemoryMarshal.Cast<byte, short>(Chunk(file, "data"u8));
        return samples.Length >= channels
            ? new AudioClip(samples.ToArray(), sampleRate, channels)
            : throw new InvalidDataException("The WAV file's sound is missing or cut short.");
    }

    /// <summary>
    /// The body of the first chunk of that name; empty when there is none, or the file ends inside it.
    /// </summary>
    private static ReadOnlySpan<byte> Chunk(ReadOnlySpan<byte> file, ReadOnlySpan<byte> name)
    {
        var rest = file[FileHeaderBytes..];
        while (rest.Length >= ChunkHeaderBytes)
        {
            var size = BinaryPrimitives.ReadInt32LittleEndian(rest[name.Length..]);
            var body = rest[ChunkHeaderBytes..];
            // A size that cannot be right also hides where the next chunk starts, so the search
            // ends. Sizes above int.MaxValue read as negative.
            if (size < 0 || size > body.Length)
            {
                break;
            }

            if (rest.StartsWith(name))
            {
                return body[..size];
            }

            // Chunks are padded to an even length, so a size of 5 skips 6 bytes; the limit allows
            // for a last chunk without its padding.
            rest = body[Math.Min(size + size % 2, body.Length)..];
        }

        return [];
    }
}
