using System.Text;

namespace Quadrille.Game.Notes.Midi;

/// <summary>One event of a track. A system-exclusive event is of neither kind.</summary>
public sealed record MidiEvent
{
    /// <summary>The channel, counted from 0, on which note numbers are drums.</summary>
    public const int DrumChannel = 9;

    /// <summary>Ticks since the previous event of the track.</summary>
    public uint DeltaTime { get; init; }

    /// <summary>Ticks since the start of the track.</summary>
    public ulong DeltaTimeFromStart { get; init; }

    public MidiChannelEvent MidiChannelEvent { get; init; }

    public MidiMetaEvent MidiMetaEvent { get; init; }

    public byte Channel { get; init; }

    /// <summary>A channel event's note, controller or program number.</summary>
    public byte Parameter1 { get; init; }

    /// <summary>A channel event's velocity or value.</summary>
    public byte Parameter2 { get; init; }

    /// <summary>The data bytes of a meta or system-exclusive event.</summary>
    public byte[] Parameters { get; init; } = [];

    public string Text => Encoding.UTF8.GetString(Parameters);

    /// <summary>The value of a tempo event.</summary>
    public uint MicroSecondsPerQuarterNote => Parameters is [var high, var middle, var low, ..]
        ? (uint)(high << 16 | middle << 8 | low)
        : throw new InvalidDataException("A tempo event is too short.");

    /// <summary>The denominator of a time signature, as a power of two.</summary>
    public int Denominator => Parameters is [_, var power, ..]
        ? power
        : throw new InvalidDataException("A time signature is too short.");
}
