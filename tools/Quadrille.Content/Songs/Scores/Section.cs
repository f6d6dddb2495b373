using Quadrille.Game.Notes;

namespace Quadrille.Content.Songs.Scores;

/// <summary>One playing of a passage, from a "%%section" line: who plays, and what tiles it gives.</summary>
internal sealed record Section
{
    /// <summary>A shorter hold would be read as a tap.</summary>
    public const int ShortestHold = 2;

    private const int UsualHold = 4;
    private const int FullSpeed = 100;

    public required Passage Passage { get; init; }

    /// <summary>Each player, with the passage whose notes it reads.</summary>
    public required IReadOnlyList<(Player Player, Passage Reads)> Band { get; init; }

    /// <summary>Semitones by which the section is moved.</summary>
    public int Key { get; init; }

    /// <summary>The least distance between tiles, in rows; 0 for a section without tiles.</summary>
    public int TileSpacing { get; init; }

    /// <summary>Notes of at least this many rows become holds.</summary>
    public int HoldRows { get; init; }

    /// <summary>Every so many beats a tap is a dual; 0 for none.</summary>
    public int DualBeats { get; init; }

    /// <summary>The scroll speed from here on in per cent, or 0 to keep it.</summary>
    public int Speed { get; init; }

    /// <summary>The columns follow the rise and fall of the melody, and are not drawn by lot.</summary>
    public bool IsPinned { get; init; }

    public bool StepsColor { get; init; }

    /// <summary>The song ends in this section's last bar, which the band strikes once and lets ring.</summary>
    public bool IsEnding { get; init; }

    public static Section Read(Directive line, Func<string, Passage> passage, Func<string, Player> player)
    {
        var own = passage(line.TakeWord("The part"));
        var section = new Section
        {
            Passage = own,
            Key = line.TakeNumber("key", 0),
            TileSpacing = line.TakeNumber("tiles", 1),
            HoldRows = line.TakeNumber("holds", UsualHold),
            DualBeats = line.TakeNumber("duals", 0),
            Speed = line.TakeNumber("speed", 0),
            IsPinned = line.TakeFlag("pinned"),
            StepsColor = line.TakeFlag("colour"),
            Band = [.. line.Words.Select(word => word.Split(':') is [var name, var part]
                ? (player(name), passage(part))
                : (player(word), own))],
        };
        line.Words.Clear();
        line.Finish();

        // Holds keep their height in a speed section, so below full speed they would run into the next tile.
        const int TopSpeed = NoteNumbers.SpeedPercentAtZero + (int)MidiParser.FullVelocity;
        return section switch
        {
            { Speed: not (0 or (>= FullSpeed and <= TopSpeed)) } =>
                throw line.Fault($"speed is not from {FullSpeed} to {TopSpeed}"),
            { HoldRows: < ShortestHold } => throw line.Fault($"holds is below {ShortestHold}"),
            { Passage.Chords: [] } => throw line.Fault("The part has no chords"),
            _ => section,
        };
    }
}
