/*
 * Checks how a song file becomes a level and its list of tiles. Songs are written as MIDI from
 * rows of notes on a fixed grid, or as JSON, and pass through Generate, which gathers what the two
 * callbacks of TileDataManager report. Build is the shortcut for songs that must succeed: it
 * asserts that there is no error and returns the result. The order of the tracks matters, since
 * song types such as PIANO and DRUM take playback first and the tiles' notes second.
 */
using System.Text;
using Quadrille.Content.Notes;
using Quadrille.Game.Notes;
using Quadrille.Game.Tables;

namespace Quadrille.Tests.Game.Notes;

public sealed class TileDataManagerTests
{
    /// <summary>
    /// Length of one grid row in ticks. Generate passes it as TickPerTile by default, so one row
    /// makes one tile.
    /// </summary>
    private const int Tile = 96;
    /// <summary>
    /// Microseconds per quarter note, which is 120 beats a minute.
    /// </summary>
    private const int HalfSecond = 500_000;
    private const string Tempo = """ "BPM": 120, "tickPerQuarterNote": 96, "denominator": 2 """;

    /// <summary>
    /// Fills the playback track where its content has no effect on the result.
    /// </summary>
    private static readonly Note[] AnyTrack = [Row(0)];

    /// <summary>
    /// The limits are fractions of a 96-tick tile. PIANO drops notes under 84 (7/8) and makes 144
    /// (1 1/2) a long tile; REMIX keeps even 10 ticks and turns long only above 168 (1 3/4).
    /// </summary>
    [Theory]
    [InlineData(SONGTYPE.PIANO, 83, null, 0)]
    [InlineData(SONGTYPE.PIANO, 84, TileType.Normal, 1)]
    [InlineData(SONGTYPE.PIANO, 108, TileType.Normal, 1)]
    [InlineData(SONGTYPE.PIANO, 144, TileType.LongNote, 2)]
    [InlineData(SONGTYPE.REMIX, 10, TileType.Normal, 1)]
    [InlineData(SONGTYPE.REMIX, 168, TileType.Normal, 1)]
    [InlineData(SONGTYPE.REMIX, 169, TileType.LongNote, 2)]
    [InlineData(SONGTYPE.REMIX, 240, TileType.LongNote, 2)]
    public void ANotesLengthDecidesItsTile(SONGTYPE type, int ticks, TileType? kind, int score)
    {
        // Row 0 supplies the tile at index 0, so the note under test is at index 1, or nothing is
        // there if it was dropped.
        var tile = Build(type, AnyTrack, [Row(0), Row(1) with { Length = ticks }]).Tiles.ElementAtOrDefault(1);
        Assert.Equal((kind, score), (tile?.Type, tile?.Score ?? 0));
    }

    [Fact]
    public void NotesThatStartTogetherShareARow()
    {
        int[] rowSizes = [3, 1, 2, 3, 4, 1];
        var notes = rowSizes.SelectMany((size, row) => Enumerable.Range(60, size).Select(pitch => Row(row, pitch)));

        var tiles = Build(SONGTYPE.MUSIC, [.. notes]).Tiles;

        // Two notes make a dual pair and the three of row 3 one big tile, while row 0 with three
        // and row 4 with four give none.
        Assert.Equal(
            [(1, TileType.Normal), (2, TileType.Dual), (2, TileType.Dual), (3, TileType.Big), (5, TileType.Normal)],
            tiles.Select(tile => ((int)tile.TimeAppearInTicks / Tile, tile.SubType)));
        // The second tile of a pair sounds half its duration later, so the two are heard one after
        // the other.
        Assert.Equal([0, 0, tiles[2].Duration / 2, 0, 0], tiles.Select(tile => tile.SoundDelay));
    }

    [Fact]
    public void TilesCarryTheAccompanimentOfTheirSpan()
    {
        // Row 0 covers ticks 0 to 95, so it takes the notes at 0 and 95. The dual row is split at
        // 144, between the notes at 96 and 144, and the note at 192 lies past the last tile.
        Note[] playback = [new(0, 10, 50), new(95, 10, 51), new(96, 10, 52), new(144, 10, 53), new(192, 10, 54)];
        Note[] drums = [new(10, 10, 35), new(0, 30, 36), new(150, 10, 38)];

        var tiles = Build(SONGTYPE.DRUM, playback, [Row(0), Row(1, 60), Row(1, 62)], drums).Tiles;

        // The tile of even index takes the first half of a dual row, even when it is the second of the pair.
        Assert.Equal([[50, 51], [53], [52]], tiles.Select(tile => tile.Notes.Select(note => note.NodeID)));
        // Drum 35 starts after 36 yet is listed first, so drums are not ordered by their start.
        Assert.Equal([[35, 36], [38], []], tiles.Select(tile => tile.Drums.Select(note => note.NodeID)));
    }

    [Fact]
    public void NoteNumbersPinColumnsAndMarkSpeedSections()
    {
        var speed = new Note(5 * Tile, 1, NoteNumbers.SpeedSection, Velocity: 30);

        // Five notes give four tiles. The last comes from row 5, where the speed note also lies,
        // so the section begins at that tile's time.
        var (level, tiles) = Build(SONGTYPE.MUSIC, [Row(0, 9), Row(1, 36), Row(2, 39), Row(3, 40), Row(5, 74), speed]);

        Assert.Equal([0, 3, TileData.AnyColumn, 2], tiles.Select(tile => tile.TrackIndex));
        Assert.Equal(tiles[3].TimeAppear, Assert.Single(level.TrackTimes));
        Assert.Equal(1.2f, Assert.Single(level.TrackSpeeds), 1e-6f);
    }

    /// <summary>
    /// With no marker or just one, the ten tiles are split into thirds, at 4, 6 and 9. Several
    /// markers give their own tiles plus the last index. A marker 7 ticks off its tile ends the
    /// list there, so the valid one on row 7 is not used either.
    /// </summary>
    [Theory]
    [InlineData(new int[0], new[] { 4, 6, 9 })]
    [InlineData(new[] { 2 * Tile }, new[] { 4, 6, 9 })]
    [InlineData(new[] { 2 * Tile, 5 * Tile, 7 * Tile }, new[] { 2, 5, 7, 9 })]
    [InlineData(new[] { 2 * Tile, 5 * Tile + 7, 7 * Tile }, new[] { 2, 9 })]
    public void ColourStepsFallOnMarkedTilesOrOnThirds(int[] markerTicks, int[] steps)
    {
        var markers = markerTicks.Select(tick => new Note(tick, 1, NoteNumbers.ColorStep));
        var level = Build(SONGTYPE.MUSIC, [.. markers, .. Enumerable.Range(0, 10).Select(row => Row(row))]).Level;
        Assert.Equal(steps, level.TrackNotes);
    }

    [Fact]
    public void AJsonListIsPlayedAsItStands()
    {
        // The times and columns of a JSON list are kept as given, with no grid applied; type 10
        // reads as a short tile.
        var json = $$"""{ {{Tempo}}, "titledata": [{ "type": 10, "timeAppear": 1.5, "trackIndex": 2 }] }""";
        var tile = Assert.Single(Generate(SONGTYPE.NONE, Encoding.UTF8.GetBytes(json)).Tiles!);
        Assert.Equal((TileType.Short, 1.5f, 2), (tile.Type, tile.TimeAppear, tile.TrackIndex));
    }

    /// <summary>
    /// Empty input has a message of its own; the other rows share one. They cover bad syntax, no
    /// tiles, a null tile, and tempos or times of zero or extreme size.
    /// </summary>
    [Theory]
    [InlineData("", "Text Is Null")]
    [InlineData("{ broken", "error")]
    [InlineData("null", "error")]
    [InlineData($$"""{ {{Tempo}}, "titledata": [] }""", "error")]
    [InlineData($$"""{ {{Tempo}}, "titledata": [null] }""", "error")]
    [InlineData("""{ "BPM": 0, "tickPerQuarterNote": 96, "titledata": [{}] }""", "error")]
    [InlineData("""{ "BPM": 3e38, "tickPerQuarterNote": 96, "titledata": [{}] }""", "error")]
    [InlineData($$"""{ {{Tempo}}, "titledata": [{ "timeAppear": 1e999 }] }""", "error")]
    public void AnUnplayableJsonListIsReported(string json, string error) =>
        Assert.Equal((null, null, error), Generate(SONGTYPE.NONE, Encoding.UTF8.GetBytes(json)));

    [Fact]
    public void AnUnplayableMidiSongIsReported()
    {
        var sound = Midi(HalfSecond, AnyTrack);
        // The unchanged song must load first, so that each failure below can be put down to its
        // one difference.
        Assert.Null(Generate(SONGTYPE.MUSIC, sound).Error);
        // In order: no file, a file cut short, a missing second track, a zero grid, a zero tempo,
        // and a song with a colour marker but no playable note.
        Assert.All(
            [
                Generate(SONGTYPE.MUSIC, null),
                Generate(SONGTYPE.MUSIC, sound[..^3]),
                Generate(SONGTYPE.REMIX, sound),
                Generate(SONGTYPE.MUSIC, sound, tickPerTile: 0),
                Generate(SONGTYPE.MUSIC, Midi(0, AnyTrack)),
                Generate(SONGTYPE.MUSIC, Midi(HalfSecond, [Row(0, NoteNumbers.ColorStep)])),
            ],
            outcome => Assert.Equal((null, null, "error"), outcome));
    }

    /// <summary>
    /// The note fills its row exactly: row 2 starts at tick 192 and lasts 96.
    /// </summary>
    private static Note Row(int row, int pitch = 60) => new(row * Tile, Tile, pitch);

    /// <summary>
    /// Adds the tracks in the order given, passing on the writer that AddTrack returns.
    /// </summary>
    private static byte[] Midi(int tempo, params Note[][] tracks) =>
        tracks.Aggregate(new MidiWriter(tempo), (file, track) => file.AddTrack(track)).ToBytes();

    private static (LevelData Level, List<TileData> Tiles) Build(SONGTYPE type, params Note[][] tracks)
    {
        var (level, tiles, error) = Generate(type, Midi(HalfSecond, tracks));
        Assert.Null(error);
        return (level!, tiles!);
    }

    private static (LevelData? Level, List<TileData>? Tiles, string? Error) Generate(
        SONGTYPE type, byte[]? file, int tickPerTile = Tile)
    {
        // Both callbacks add to one list, so Single fails if neither is called, if both are, or if
        // one is called twice. It also requires the answer before GenerateTiles returns.
        var outcomes = new List<(LevelData?, List<TileData>?, string?)>();
        TileDataManager.GenerateTiles(
            new SongData { Type = type, TickPerTile = tickPerTile },
            file,
            (level, tiles) => outcomes.Add((level, tiles, null)),
            error => outcomes.Add((null, null, error)));
        return Assert.Single(outcomes);
    }
}
