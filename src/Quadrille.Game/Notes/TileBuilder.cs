/*
 * Groups a level's notes into rows and turns each row into one tile, two tiles or none. Build
 * finds where each row ends, AddRow picks the kind of row and the span of ticks it covers, and
 * AddTile attaches the playback and drum notes of that span. The tiles gathered so far are shared
 * state, because a big tile depends on how many came before it. The level's notes must be sorted
 * by time before the builder is constructed.
 */
using Quadrille.Game.Core;
using Quadrille.Game.Tables;

namespace Quadrille.Game.Notes;

/// <summary>Turns the sorted notes of a level into tiles. Notes that start together share a row.</summary>
internal sealed class TileBuilder(LevelData level)
{
    /// <summary>In a song with audio, a note longer than this many tiles is a hold.</summary>
    public const double LongestTap = 1.75;

    /// <summary>
    /// The share of a tile by which a note may miss the exact length in a song without audio.
    /// </summary>
    private const double TickTolerance = 0.125;
    private const int DualRow = 2;
    private const int BigRow = 3;
    private const int TilesBeforeBig = 2;

    private readonly List<NoteData> notes = level.NoteData ?? [];
    private readonly ConcurrentNotes playback = new(level.PlaybackData);
    private readonly ConcurrentNotes drums = new(level.DrumPlayData);
    private readonly int tickPerTile = level.SongData.TickPerTile;
    private readonly List<TileData> tiles = [];

    public List<TileData> Build()
    {
        for (var first = 0; first < notes.Count;)
        {
            var end = first + 1;
            // Each note is compared with the one before it, not with the row's first, so only
            // neighbours need to agree.
            while (end < notes.Count && NoteTime.AreSame(notes[end].TimeAppear, notes[end - 1].TimeAppear))
            {
                end++;
            }

            AddRow(first, end);
            first = end;
        }

        return tiles;
    }

    private void AddRow(int firstIndex, int endIndex)
    {
        var size = endIndex - firstIndex;
        // The message does not stop the row. Three notes make one big tile once two tiles exist;
        // before that, and for four notes or more, the row makes no tile.
        if (size >= BigRow)
        {
            GameLog.Error("TileDataManager NumConcurrentNotes  " + size);
        }

        var first = notes[firstIndex];
        var start = first.TickAppear;
        var middle = start + first.DurationInTick / 2;
        // The span lasts until the next row starts, so playback notes in a rest still belong to
        // this tile. The last row ends with its own first note.
        var end = endIndex < notes.Count ? notes[endIndex].TickAppear : start + first.DurationInTick;
        switch (size)
        {
            case 1:
                AddTile(first, firstIndex, TileType.Normal, start, end);
                break;
            case DualRow:
                for (var index = firstIndex; index < endIndex; index++)
                {
                    // The parity is that of the index in the whole list. Two neighbours always
                    // differ in it, so each half of the span is used once, but a row at indices 3
                    // and 4 gives the second half to its first note.
                    if (int.IsEvenInteger(index))
                    {
                        AddTile(first, index, TileType.Dual, start, middle);
                    }
                    else
                    {
                        AddTile(first, index, TileType.Dual, middle, end, soundDelay: first.Duration / 2);
                    }
                }

                break;
            case BigRow when tiles.Count >= TilesBeforeBig:
                AddTile(first, firstIndex, TileType.Big, start, end);
                break;
        }
    }

    /// <summary>A row's first note gives its tiles their time and length; a tile's own note gives its column.</summary>
    private void AddTile(NoteData first, int noteIndex, TileType subType, int start, int end, float soundDelay = 0)
    {
        if (start < 0 || end < 0 || KindOf(first.DurationInTick) is not { } type)
        {
            return;
        }

        // A hold scores its length in tiles, with halves rounded to the even number: 1200 ticks at
        // 480 a tile is 2.5 and scores 2.
        tiles.Add(new TileData
        {
            Type = type,
            SubType = subType,
            TimeAppear = first.TimeAppear,
            TimeAppearInTicks = first.TickAppear,
            Duration = first.Duration,
            DurationInTicks = first.DurationInTick,
            SoundDelay = soundDelay,
            TrackIndex = NoteNumbers.ColumnOf(notes[noteIndex].NodeID),
            Score = type == TileType.LongNote ? (int)Math.Round((float)first.DurationInTick / tickPerTile) : 1,
            Notes = playback.Between(start, end),
            Drums = drums.Between(start, end),
        });
    }

    /// <summary>Answers null for a note too short to be a tile.</summary>
    private TileType? KindOf(int ticks)
    {
        if (level.SongData.Type is SONGTYPE.MUSIC or SONGTYPE.REMIX or SONGTYPE.DRUM)
        {
            // These types have no lower limit, so even the shortest note makes a tile. At 480
            // ticks a tile, 840 is still a tap and 841 a hold.
            return ticks <= LongestTap * tickPerTile ? TileType.Normal : TileType.LongNote;
        }

        // At 480 ticks a tile, a note below 420 is dropped, 420 to 540 is a tap, and anything
        // longer is a hold.
        if (ticks < Math.Floor((1 - TickTolerance) * tickPerTile))
        {
            return null;
        }

        return ticks <= Math.Ceiling((1 + TickTolerance) * tickPerTile) ? TileType.Normal : TileType.LongNote;
    }
}
