/*
 * Checks how one bar of music is turned into accompaniment and into tiles. Arrange reads a player
 * and a section from directive text and builds an Arrangement around the fixed Tune. TileTrack
 * goes further: it makes a TileChart, writes it as a note file and reads that back with the game's
 * own parser.
 */
using Quadrille.Content.Notes;
using Quadrille.Content.Songs;
using Quadrille.Content.Songs.Arranging;
using Quadrille.Content.Songs.Scores;
using Quadrille.Game.Notes;

namespace Quadrille.Tests.Tools.Songs;

/// <summary>Starts from passages already read, so that it needs none of the programs that make a song.</summary>
public sealed class ArrangementTests
{
    private const int Beat = Note.Quarter;
    private const int Bar = 4 * Beat;

    /// <summary>Four sixteenths, a quarter and a half note; C for three beats, then G7 over B.</summary>
    private static readonly Passage Tune = new(
        new Metre(500_000, Bar, Beat),
        Bar,
        [
            new(0, 120, 60), new(120, 120, 62), new(240, 120, 64), new(360, 120, 65),
            new(480, 480, 67), new(960, 960, 72),
        ],
        [new(0, 3 * Beat, Chord.Parse("C")), new(3 * Beat, Bar, Chord.Parse("G7/B"))]);

    /// <summary>
    /// The characters of a pattern share the bar of 1920 ticks evenly, so the four of "btff" start
    /// at 0, 480, 960 and 1440. In "4.a." the dots start nothing. The harmony keeps the melody's
    /// six onsets, three to seven semitones below it.
    /// </summary>
    [Theory]
    [InlineData("c", "", "0:48 0:52 0:55 1440:50 1440:53 1440:59")]
    [InlineData("btff", "", "0:48 480:52 960:55 1440:59")]
    [InlineData("4.a.", "key=2", "0:62 960:48")]
    [InlineData("harmony", "", "0:55 120:55 240:60 360:60 480:64 960:67")]
    public void APlayerFollowsTheChords(string pattern, string options, string notes)
    {
        var played = Arrange(pattern, options).Parts.Single().Notes.OrderBy(note => (note.Tick, note.Pitch));
        Assert.Equal(notes, string.Join(' ', played.Select(note => $"{note.Tick}:{note.Pitch}")));
    }

    /// <summary>
    /// Tiles start at least 240 ticks apart, so the sixteenths at 120 and 360 are dropped. With
    /// tiles=2 the one at 240 goes too.
    /// </summary>
    [Theory]
    [InlineData("", "0+240 240+240 480+240 960+840")]
    [InlineData("tiles=2 holds=2", "0+240 480+480 960+840")]
    [InlineData("duals=1", "0+240 240+240 480+240 480+240 960+840")]
    public void FastNotesAreThinnedToTheStrongOnes(string options, string tiles) => Assert.Equal(
        tiles, string.Join(' ', TileTrack(options).Select(note => $"{note.TickAppear}+{note.DurationInTick}")));

    [Fact]
    public void PinnedColumnsRiseWithTheMelody() =>
        Assert.Equal([0, 2, 3, 2], TileTrack("pinned").Select(note => NoteNumbers.ColumnOf(note.NodeID)));

    /// <summary>
    /// Seven characters cannot share a bar, as 1920 / 7 is not whole.
    /// </summary>
    [Theory]
    [InlineData("c", "dauls=2", "dauls is not understood")]
    [InlineData("c", "speed=95", "speed is not from 100")]
    [InlineData("c?", "", "? means nothing")]
    [InlineData("ccccccc", "", "does not share a bar evenly")]
    public void ASlipInTheScoreIsNamed(string pattern, string options, string message) =>
        Assert.Contains(message, Assert.Throws<SongException>(() => Arrange(pattern, options)).Message);

    private static List<NoteData> TileTrack(string options) =>
        MidiParser.ParseNotesData(new TileChart(Arrange("melody", options), Beat / 2).ToNoteFile()).NotesData[1];

    /// <summary>
    /// Both lookups ignore the name they are given, so each section gets Tune and this player.
    /// </summary>
    private static Arrangement Arrange(string pattern, string options)
    {
        var player = Player.ReadPlayer(new Directive($"%%player keys Piano 0 {pattern} low=48"));
        var section = Section.Read(new Directive($"%%section Tune keys {options}"), _ => Tune, _ => player);
        return new Arrangement(new Score([section], Swings: false));
    }
}
