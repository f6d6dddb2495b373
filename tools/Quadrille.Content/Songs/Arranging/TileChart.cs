using Quadrille.Content.Notes;
using Quadrille.Content.Songs.Scores;
using Quadrille.Game.Notes;

namespace Quadrille.Content.Songs.Arranging;

/// <summary>Chooses the melody notes that become tiles, and writes the song's note file.</summary>
internal sealed class TileChart(Arrangement arrangement, int tickPerTile)
{
    /// <summary>This note number and the next few neither pin a column nor mark anything.</summary>
    private const int Unpinned = 60;

    /// <summary>The tiles of a dual row stand two columns apart, one for each hand.</summary>
    private const int DualReach = 2;

    /// <summary>The melody goes into the playback track, so a tile's first note tells what it sounds like.</summary>
    public byte[] ToNoteFile()
    {
        var rows = ChooseRows();
        if (rows.Count == 0)
        {
            throw new SongException("The score gives no tiles.");
        }

        return new MidiWriter(arrangement.Metre.MicrosecondsPerQuarter)
            .AddTrack([.. rows.Select(row => row.Note with { Length = tickPerTile })])
            .AddTrack([.. Tiles(rows), .. Markers(rows)])
            .ToBytes();
    }

    /// <summary>Where notes come too fast for a tile each, long ones win, and then those on strong beats.</summary>
    private List<MelodyNote> ChooseRows()
    {
        var melody = arrangement.Melody;
        var candidates = melody
            .Select((each, index) => (Row: each, Room: RoomAfter(melody, index)))
            .Where(each => each.Row.Section.TileSpacing > 0)
            .OrderBy(each => each.Room < Spacing(each.Row))
            .ThenByDescending(each => arrangement.Metre.Weight(each.Row.Note.Tick));
        var rows = new List<MelodyNote>();
        foreach (var (row, _) in candidates)
        {
            if (rows.TrueForAll(other =>
                Math.Abs(other.Note.Tick - row.Note.Tick) >= Math.Min(Spacing(row), Spacing(other))))
            {
                rows.Add(row);
            }
        }

        return [.. rows.OrderBy(row => row.Note.Tick)];

        int Spacing(MelodyNote note) => note.Section.TileSpacing * tickPerTile;
    }

    private IEnumerable<Note> Tiles(List<MelodyNote> rows)
    {
        int[] taken = [];
        foreach (var (index, row) in rows.Index())
        {
            var (note, section, sectionStart) = row;
            var sounding = Math.Min(note.Length, RoomAfter(rows, index));
            var isHold = sounding >= section.HoldRows * tickPerTile;
            var isDual = index > 0 && !isHold && section.DualBeats > 0
                && (note.Tick - sectionStart) % (section.DualBeats * arrangement.Metre.Beat) == 0;

            // A hold ends half a row early, which gives a finger time to move on.
            var length = isHold
                ? Math.Max(Section.ShortestHold * tickPerTile, sounding - tickPerTile / 2)
                : tickPerTile;
            var firstNumber = section.IsPinned ? NoteNumbers.FirstColumn : Unpinned;
            var column = ColumnByPitch(row, rows.ElementAtOrDefault(index - 1), taken);
            taken = isDual ? [column, (column + DualReach) % NoteNumbers.Columns] : [column];
            foreach (var each in taken)
            {
                yield return new Note(note.Tick, length, firstNumber + each);
            }
        }
    }

    /// <summary>Of the columns that the last row left free, the nearest to the note's height in its passage.</summary>
    private static int ColumnByPitch(MelodyNote row, MelodyNote? previous, int[] taken)
    {
        var pitches = row.Section.Passage.Notes.Select(note => note.Pitch + row.Section.Key).ToList();

        // By rank, from 0 to 1, so that all four columns get their share.
        var height = (1 + pitches.Average(pitch => Math.Sign(row.Note.Pitch - pitch))) / 2;
        var direction = Math.Sign(row.Note.Pitch - (previous ?? row).Note.Pitch);
        var wanted = height * NoteNumbers.Columns + (direction - 1) / 2.0;
        return Enumerable.Range(0, NoteNumbers.Columns).Except(taken).MinBy(column => Math.Abs(column - wanted));
    }

    /// <summary>
    /// Markers stand on a section's first tile. The round spaces two tiles by the speed at the earlier one, so a
    /// change of speed between tiles would put every later tile out of time.
    /// </summary>
    private static IEnumerable<Note> Markers(List<MelodyNote> rows)
    {
        foreach (var (note, section, _) in rows.DistinctBy(row => row.SectionStart))
        {
            if (section.StepsColor)
            {
                yield return new Note(note.Tick, 1, NoteNumbers.ColorStep);
            }

            if (section.Speed > 0)
            {
                yield return new Note(
                    note.Tick, 1, NoteNumbers.SpeedSection, Velocity: section.Speed - NoteNumbers.SpeedPercentAtZero);
            }
        }
    }

    private static int RoomAfter(IReadOnlyList<MelodyNote> line, int index) =>
        index + 1 < line.Count ? line[index + 1].Note.Tick - line[index].Note.Tick : int.MaxValue;
}
