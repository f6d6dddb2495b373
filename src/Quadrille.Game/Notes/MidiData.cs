namespace Quadrille.Game.Notes;

/// <summary>The notes of a MIDI file and the one tempo that governs them.</summary>
public sealed class MidiData
{
    public float BeatsPerMinute { get; init; }

    public int DeltaTickPerQuarterNote { get; init; }

    /// <summary>The time signature's denominator, as a power of two.</summary>
    public int Denominator { get; init; }

    /// <summary>One list for each track that has notes, each in the order in which its notes end.</summary>
    public required IReadOnlyList<List<NoteData>> NotesData { get; init; }
}
