using Quadrille.Content.Notes;
using Quadrille.Content.Songs.Scores;

namespace Quadrille.Content.Songs.Arranging;

/// <summary>A score played through: every player's notes, and the melody that the tiles follow.</summary>
internal sealed class Arrangement
{
    private const int DownbeatVelocity = 102;
    private const int BeatVelocity = 96;
    private const int OffBeatVelocity = 88;

    private readonly Score score;
    private readonly OrderedDictionary<Player, List<Note>> played = [];
    private readonly List<MelodyNote> melody = [];

    public Arrangement(Score score)
    {
        this.score = score;
        foreach (var section in score.Sections)
        {
            Add(section);
            Length += section.Passage.Length;
        }
    }

    public Metre Metre => score.Metre;

    /// <summary>The ticks to the end of the last bar.</summary>
    public int Length { get; }

    public IEnumerable<(Player Player, List<Note> Notes)> Parts =>
        played.Select(part => (part.Key, WithoutOverlaps(part.Value)));

    /// <summary>The top line of the written notes, in order.</summary>
    public IReadOnlyList<MelodyNote> Melody =>
        [.. melody.OrderBy(each => each.Note.Tick).ThenByDescending(each => each.Note.Pitch)
            .DistinctBy(each => each.Note.Tick)];

    private void Add(Section section)
    {
        var line = Written(section.Passage, section).Select(Placed);
        melody.AddRange(line.Select(note => new MelodyNote(note, section, Length)));
        foreach (var (player, reads) in section.Band)
        {
            var notes = player.Drums.Count > 0
                ? Pattern.Drum(player, section)
                : Pitched(player, reads, section).Select(Accented);
            played.TryAdd(player, []);
            played[player].AddRange(notes.Select(note => Placed(LeftRinging(note, section))));
        }
    }

    private static IEnumerable<Note> Pitched(Player player, Passage reads, Section section)
    {
        if (player.Pattern is not (Player.Melody or Player.Harmony))
        {
            return Pattern.Accompany(player, section);
        }

        return Written(reads, section).Select(note => note with
        {
            Length = note.Length * player.Gate / 100,
            Pitch = player.Octave * Note.Octave + (player.Pattern == Player.Melody ? note.Pitch : Under(note)),
        });

        // An upbeat comes before the section's chords, so it is played in unison.
        int Under(Note note) => section.Passage.Chords.LastOrDefault(span => span.Start <= note.Tick)
            ?.Chord.Transposed(section.Key).ToneBelow(note.Pitch) ?? note.Pitch;
    }

    /// <summary>A passage shorter than its section, such as a riff, is repeated to fill it.</summary>
    private static IEnumerable<Note> Written(Passage passage, Section section) =>
        from round in Enumerable.Range(0, (section.Passage.Length - 1) / passage.Length + 1)
        from note in passage.Notes
        let tick = note.Tick + round * passage.Length
        where tick < section.Passage.Length
        select note with { Tick = tick, Pitch = note.Pitch + section.Key };

    private Note LeftRinging(Note note, Section section) =>
        section.IsEnding && note.Tick == section.Passage.Length - Metre.Bar
            ? note with { Length = Math.Max(Metre.Bar, 4 * Note.Quarter) + Metre.Beat }
            : note;

    private Note Accented(Note note) => note with
    {
        Velocity = note.Tick % Metre.Bar == 0 ? DownbeatVelocity
            : note.Tick % Metre.Beat == 0 ? BeatVelocity
            : OffBeatVelocity,
    };

    /// <summary>Moves a note of the section being added to its place in the song.</summary>
    private Note Placed(Note note)
    {
        if (Length + note.Tick < 0)
        {
            throw new SongException("The first section cannot begin with an upbeat.");
        }

        var (start, end) = (Swung(Length + note.Tick), Swung(Length + note.End));
        return note with { Tick = start, Length = Math.Max(1, end - start) };
    }

    /// <summary>Swing gives the first half of each beat two thirds of its time.</summary>
    private int Swung(int tick)
    {
        var within = tick % Metre.Beat;
        return !score.Swings ? tick : tick + Math.Min(within, Metre.Beat - within) / 3;
    }

    /// <summary>A note still sounding when its pitch is struck again would, on ending, silence the new one.</summary>
    private static List<Note> WithoutOverlaps(List<Note> notes) =>
    [
        .. notes.GroupBy(note => note.Pitch).SelectMany(pitch =>
        {
            var line = pitch.DistinctBy(note => note.Tick).OrderBy(note => note.Tick).ToList();
            return line.Select((note, index) => index + 1 < line.Count
                ? note with { Length = Math.Min(note.Length, line[index + 1].Tick - note.Tick) }
                : note);
        }),
    ];
}
