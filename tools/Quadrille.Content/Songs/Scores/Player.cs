namespace Quadrille.Content.Songs.Scores;

/// <summary>One member of a song's band, from a "%%player" or "%%drums" line.</summary>
internal sealed record Player(string Name, int Program, int Level)
{
    /// <summary>In place of a pattern: plays the written notes.</summary>
    public const string Melody = "melody";

    /// <summary>In place of a pattern: follows the written notes with the nearest tone of the chord below.</summary>
    public const string Harmony = "harmony";

    private const int UsualLow = 53;
    private const int UsualGate = 94;
    private const int UsualReverb = 55;
    private const int DrumReverb = 30;

    public string Pattern { get; private init; } = "";

    /// <summary>A drummer's pattern for each drum. Empty for every other player.</summary>
    public IReadOnlyList<(Drum Drum, string Pattern)> Drums { get; private init; } = [];

    /// <summary>The lowest pitch of the octave in which a pattern's chords and roots lie.</summary>
    public int Low { get; private init; }

    /// <summary>Octaves by which written notes are moved.</summary>
    public int Octave { get; private init; }

    /// <summary>How long a note sounds, in per cent of its written length.</summary>
    public int Gate { get; private init; }

    /// <summary>From -63, left, to 63.</summary>
    public int Pan { get; private init; }

    public int Reverb { get; private init; }

    /// <summary>Plays in a section's first bar only, as a crash does.</summary>
    public bool OpensSections { get; private init; }

    /// <summary>Plays in a section's last bar only, as a fill does.</summary>
    public bool ClosesSections { get; private init; }

    public static Player ReadPlayer(Directive line)
    {
        var player = Read<Instrument>(line, UsualReverb) with
        {
            Pattern = line.TakeWord("The pattern"),
            Low = line.TakeNumber("low", UsualLow),
            Octave = line.TakeNumber("octave", 0),
        };
        line.Finish();
        return player;
    }

    public static Player ReadDrummer(Directive line)
    {
        var player = Read<DrumKit>(line, DrumReverb) with
        {
            Drums = [.. line.Options.Select(option => (line.Member<Drum>(option.Key), option.Value))],
        };
        line.Options.Clear();
        line.Finish();
        return player;
    }

    private static Player Read<TProgram>(Directive line, int usualReverb)
        where TProgram : struct, Enum => new(
        line.TakeWord("The name"),
        (int)(object)line.Member<TProgram>(line.TakeWord("The instrument")),
        line.Number(line.TakeWord("The level")))
        {
            Gate = line.TakeNumber("gate", UsualGate),
            Pan = line.TakeNumber("pan", 0),
            Reverb = line.TakeNumber("reverb", usualReverb),
            OpensSections = line.TakeFlag("first"),
            ClosesSections = line.TakeFlag("last"),
        };
}
