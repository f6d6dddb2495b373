using System.Buffers.Binary;

namespace Quadrille.Game.Notes.Midi;

/// <summary>Reads a MIDI file's big-endian numbers. It hands out slices, so no announced length allocates.</summary>
internal ref struct ByteReader(ReadOnlySpan<byte> bytes)
{
    private const int LongestQuantity = 4;

    private ReadOnlySpan<byte> rest = bytes;

    public readonly int Remaining => rest.Length;

    public ReadOnlySpan<byte> ReadBytes(uint count)
    {
        if (count > rest.Length)
        {
            throw new EndOfStreamException("The data ends too early.");
        }

        var taken = rest[..(int)count];
        rest = rest[(int)count..];
        return taken;
    }

    public byte ReadByte() => ReadBytes(1)[0];

    public ushort ReadUInt16() => BinaryPrimitives.ReadUInt16BigEndian(ReadBytes(sizeof(ushort)));

    public uint ReadUInt32() => BinaryPrimitives.ReadUInt32BigEndian(ReadBytes(sizeof(uint)));

    /// <summary>Reads a variable-length quantity: seven bits a byte, the top bit set on all but the last.</summary>
    public uint ReadQuantity()
    {
        uint value = 0;
        for (var count = 0; count < LongestQuantity; count++)
        {
            uint next = ReadByte();
            value = value << 7 | next & 0x7F;
            if (next < 0x80)
            {
                return value;
            }
        }

        throw new FormatException("Invalid Var Int");
    }
}
