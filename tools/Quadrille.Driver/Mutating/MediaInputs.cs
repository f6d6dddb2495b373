using System.Buffers.Binary;
using Quadrille.Driver.Running;
using Quadrille.Game.Core;
using Quadrille.Game.Resources;
using Quadrille.Host.Audio.Decoding;

namespace Quadrille.Driver.Mutating;

/// <summary>Songs and covers. One that is accepted is decoded to its end.</summary>
internal static class MediaInputs
{
    private const int ExcerptBytes = 4000;
    private const int FrameCountOffset = 8;
    private const int SmallestCovers = 4;
    private const int PngSignatureBytes = 8;
    private const int WordBytes = 4;
    private const uint CrcPolynomial = 0xEDB88320;

    public static InputKind Mp3() => new(
        "mp3",
        [.. Shipped.Songs.SelectMany(song => Excerpts(Shipped.Resource(Const.GetSongPath(song.Song))))],
        ReadMp3);

    public static InputKind Png(GameRun game)
    {
        var covers = Shipped.Songs.Select(song => Shipped.Resource(Const.GetImagePath(song.Cover)));
        return new("png", [.. covers.OrderBy(cover => cover.Length).Take(SmallestCovers)], Read) { Reseal = ResealPng };

        bool Read(byte[] bytes)
        {
            var cover = AssetKind.Image.Decode(bytes);

            // The platform lets go of a new texture with the next frame.
            game.Step();
            return cover is not null;
        }
    }

    /// <summary>The beginning, whose tag no longer says how many frames follow, and a piece of the middle.</summary>
    private static byte[][] Excerpts(byte[] song)
    {
        var beginning = song[..ExcerptBytes];
        var tag = Math.Max(beginning.AsSpan().IndexOf("Xing"u8), beginning.AsSpan().IndexOf("Info"u8));
        beginning.AsSpan(tag + FrameCountOffset, WordBytes).Clear();
        return [beginning, song[(song.Length / 2)..][..ExcerptBytes]];
    }

    // The decoding is done here rather than on the clip's own thread, where its allocations would not be counted.
    private static bool ReadMp3(byte[] bytes) =>
        AssetKind.Audio.Decode(bytes) is { Format: var format }
        && (new Mp3File(bytes).DecodeInto(new short[format.Frames * format.Channels]).Last() == format.Frames
            ? true
            : throw new DriverException("An accepted song is never wholly decoded."));

    private static void ResealPng(byte[] file)
    {
        for (var rest = file.AsSpan(Math.Min(PngSignatureBytes, file.Length)); rest.Length >= 3 * WordBytes;)
        {
            var length = BinaryPrimitives.ReadUInt32BigEndian(rest);
            if (length > rest.Length - 3 * WordBytes)
            {
                return;
            }

            var end = 2 * WordBytes + (int)length;
            BinaryPrimitives.WriteUInt32BigEndian(rest[end..], Crc(rest[WordBytes..end]));
            rest = rest[(end + WordBytes)..];
        }
    }

    private static uint Crc(ReadOnlySpan<byte> bytes)
    {
        var crc = uint.MaxValue;
        foreach (var next in bytes)
        {
            crc ^= next;
            for (var bit = 0; bit < 8; bit++)
            {
                crc = (crc >> 1) ^ ((crc & 1) * CrcPolynomial);
            }
        }

        return ~crc;
    }
}
