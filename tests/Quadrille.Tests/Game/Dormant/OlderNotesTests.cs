/*
 * Checks how the older note code turns MIDI files into notes and tiles. One path decrypts a
 * fixture and returns the notes of one difficulty through callbacks, which Load gathers into a
 * pair. The other loads a file through the game's resources and asks NoteDataManager for the song
 * made from it.
 */
using Quadrille.Content.Notes;
using Quadrille.Game.Core;
using Quadrille.Game.Dormant.OlderNotes;
using Quadrille.Tests.Game.Resources;
using TileType = Quadrille.Game.Notes.TileType;

namespace Quadrille.Tests.Game.Dormant;

public sealed class OlderNotesTests
{
    private const string Phrase = "fixture phrase";

    [IsolatedFact]
    public void AnEncryptedFileGivesTheNotesOfEachDifficulty()
    {
        // Loads the file once for each difficulty, in the order of the enum. Notes are compared as
        // pitch, start and length in ticks, since whole ticks avoid rounding trouble with seconds.
        var charts = Enum.GetValues<Difficulty>().Select(difficulty => Load(Phrase, difficulty).Notes!).ToList();

        // Note 20 lies in no band, so it counts as easy. Note 61 lasts 86 ticks, and note 74 one more.
        Assert.Equal(
            [[(48, 0, 0)], [(61, 96, 0), (20, 192, 0)], [(74, 0, 87)], [(87, 192, 96)], [(100, 96, 0)]],
            charts.Select(notes => notes.Select(note => (note.NodeID, Ticks(note.TimeAppear), Ticks(note.Duration)))));
        // This is note 20 again: it starts at tick 192, and 192 / 96 gives the 2 seconds printed
        // here.
        Assert.Equal(
            "\"noteOrder\": 1, \"timeAppear\": 2, \"duration\": 0,"
            + "\"type\": \"Single\", \"nodeID\": 20, \"stringIndex\": 8",
            charts[(int)Difficulty.Easy][1].ToString());

        static int Ticks(float seconds) => (int)Math.Round(seconds * 96);
    }

    [IsolatedTheory]
    [InlineData("")]
    [InlineData("another phrase")]
    public void WithoutTheRightPhraseAnErrorIsReported(string phrase) =>
        Assert.True(Load(phrase, Difficulty.Easy) is (null, not null));

    [IsolatedFact]
    public void ALoadedFileBecomesTheTilesOfItsAdvancedChart()
    {
        using var rig = new ResourceRig();
        // At 500,000 microseconds a beat the tempo is 120 beats a minute. Tick 480 falls at 0.5
        // seconds and tick 960 at 1, and the last note is long enough for a long tile. Note 60
        // yields no tile in this chart.
        var midi = new MidiWriter(500_000).AddTrack([new(0, 40, 60), new(480, 40, 84), new(960, 480, 85)]);
        ResourceRig.Ship(("Notes/old.mid.bytes", midi.ToBytes()));
        rig.Launch();
        // The file has to be loaded through the resources before GetItem is asked for its song.
        Assert.NotNull(rig.Note(Const.GetNotePath("old.mid")));

        var song = NoteDataManager.GetItem("old.mid")!;

        Assert.Equal(120, song.BPM);
        Assert.Equal(
            [(TileType.Normal, 0.5), (TileType.LongNote, 1)],
            song.Tiles.Select(tile => (tile.Type, Math.Round(tile.TimeAppear, 3))));
        Assert.Null(NoteDataManager.GetItem("missing.mid"));
    }

    /// <summary>The fixture has two tracks at 96 ticks a second, and was encrypted with openssl.</summary>
    private static (List<NoteData>? Notes, string? Error) Load(string phrase, Difficulty difficulty)
    {
        // The phrase and the salt are read from the current settings, so they must be in place
        // before the load.
        GameSettings.Current = new GameSettings { NoteGeneratorPassPhrase = phrase, NoteGeneratorSalt = "saltsalt" };
        (List<NoteData>? Notes, string? Error) outcome = default;
        NoteGeneration.LoadFileContent(
            File.ReadAllBytes("Fixtures/Notes/older.mid.aes"),
            difficulty,
            notes => outcome.Notes = notes,
            error => outcome.Error = error);
        // Both callbacks have to run before LoadFileContent returns, otherwise the pair would
        // still be empty here.
        return outcome;
    }
}
