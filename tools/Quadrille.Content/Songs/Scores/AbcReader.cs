using System.Text;
using System.Text.RegularExpressions;
using Quadrille.Content.Notes;
using Quadrille.Game.Notes;
using Quadrille.Game.Notes.Midi;

namespace Quadrille.Content.Songs.Scores;

/// <summary>Has abc2midi work out the pitches and times of a passage in ABC notation.</summary>
internal static partial class AbcReader
{
    /// <summary>An unassigned controller. Sent in place of each chord symbol, it tells where that stands.</summary>
    private const int MarkController = 20;

    /// <summary>abc2midi starts notes a tick late. Every written time is a multiple of this.</summary>
    private const int Grid = 10;

    /// <summary>Read dotted rhythms, chords and accidentals as on paper; abc2midi has habits of its own.</summary>
    private const string Conventions = "%%MIDI ratio 3 1\n%%MIDI chordattack 0\n%%propagate-accidentals octave";

    private static readonly string Mark = $"[I:MIDI control {MarkController} 0]";

    public static Passage Read(string header, string music)
    {
        var notes = MidiParser.ParseNotesData(Convert(header, ChordSymbol().Replace(music, ""))).NotesData;

        // abc2midi misplaces a mark that follows a rest or lies within a tie, so the marks are timed without either.
        var plain = ChordSymbol().Replace(music, Mark).Replace('z', 'C').Replace("-", "");
        var marked = new MidiFile(Convert(header, plain + Mark));
        var marks = marked.GetAllMidiEventsOfType(MidiChannelEvent.Controller, MidiMetaEvent.None)
            .Where(each => each.Parameter1 == MarkController)
            .Select(each => Snap((int)each.DeltaTimeFromStart))
            .ToList();
        var symbols = ChordSymbol().Matches(music);
        var downbeat = symbols.Count > 0 ? marks[0] : 0;
        var metre = MetreOf(marked);
        var length = marks[^1] - downbeat;
        if (length == 0 || length % metre.Bar != 0)
        {
            throw new SongException("It does not fill whole bars from its first chord on.");
        }

        return new Passage(
            metre,
            length,
            [.. notes.SelectMany(track => track).Select(note =>
                new Note(Snap(note.TickAppear) - downbeat, Snap(note.DurationInTick), note.NodeID))],
            [.. symbols.Select((symbol, index) => new ChordSpan(
                marks[index] - downbeat, marks[index + 1] - downbeat, Chord.Parse(symbol.Groups[1].Value)))]);
    }

    private static byte[] Convert(string header, string music)
    {
        var (midi, messages) = ExternalTool.Convert(
            "abc2midi", Encoding.UTF8.GetBytes($"{header}\n{Conventions}\n{music}\n"), (from, to) => [from, "-o", to]);

        // A bar of the wrong length is only a warning to abc2midi.
        return Complaint().Match(messages) is { Success: true } complaint
            ? throw new SongException(complaint.Groups[1].Value)
            : midi;
    }

    private static Metre MetreOf(MidiFile file)
    {
        const int Eighth = Note.Quarter / 2;
        file.ApplyFirstTempo();
        var signature = file.GetAllMidiEventsOfType(MidiChannelEvent.None, MidiMetaEvent.Time_Signature)[0];
        var (count, unit) = (signature.Parameters[0], 4 * Note.Quarter >> signature.Denominator);
        var isCompound = unit == Eighth && count is 6 or 9 or 12;
        return new Metre((int)file.MicroSecondsPerQuarterNote, count * unit, isCompound ? 3 * unit : unit);
    }

    private static int Snap(int tick) => (tick + Grid / 2) / Grid * Grid;

    [GeneratedRegex("\"([^\"]*)\"")]
    private static partial Regex ChordSymbol();

    [GeneratedRegex("(?:Error|Warning)[^:]*: *(.*)")]
    private static partial Regex Complaint();
}
