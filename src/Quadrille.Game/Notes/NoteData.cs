namespace Quadrille.Game.Notes;

/// <summary>One note of a note file. JSON tile lists store these names.</summary>
public sealed record NoteData
{
    /// <summary>Seconds from the start of the song.</summary>
    public float TimeAppear { get; init; }

    /// <summary>The MIDI note number, which may pin the note's tile to a column.</summary>
    public int NodeID { get; init; }

    /// <summary>The length in seconds.</summary>
    public float Duration { get; init; }

    public int DurationInTick { get; init; }

    public int TickAppear { get; init; }

    /// <summary>The velocity, from 0 to 1.</summary>
    public float Volume { get; init; }

    public int DuetNode { get; init; }

    public int IndexId { get; init; }

    /// <summary>The MIDI note number again, read as a marker (see <see cref="NoteNumbers"/>).</summary>
    public int NoteType { get; init; }

    public bool IsEndLine { get; init; }
}
