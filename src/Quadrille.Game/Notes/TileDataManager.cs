/*
 * Reads a song's note file by one of two paths, chosen by the song's type. A tile list is taken as
 * it stands, while a MIDI file is parsed, stripped of its markers by TrackMarkers and built into
 * tiles by TileBuilder. Both paths give a level and its tiles, which GenerateTiles checks before
 * handing them on. A broken rule throws InvalidDataException, which GenerateTiles catches and
 * turns into a call of onError.
 */
using System.Text.Json;
using Quadrille.Game.Core;
using Quadrille.Game.Resources;
using Quadrille.Game.Tables;

namespace Quadrille.Game.Notes;

/// <summary>Turns a song's note file into its tiles. It keeps nothing: every call reads the file again.</summary>
public static class TileDataManager
{
    /// <summary>
    /// These count only tracks that have notes, because MidiParser leaves the others out: 1 is the
    /// second track with notes, whatever its place in the file.
    /// </summary>
    private const int PlaybackTrack = 0;
    private const int NoteTrack = 1;
    private const int DrumTrack = 2;

    // Far beyond any music, yet near enough for every speed and distance on the field to stay a number.
    private const float SlowestTempo = 1;
    private const float FastestTempo = 100_000;
    private const float LatestSeconds = 24 * 60 * 60;

    /// <summary>Builds the tiles of the song's loaded note file, and calls one of the callbacks at once.</summary>
    public static void GenerateTiles(
        SongData song, Action<LevelData, List<TileData>> onParseComplete, Action<string> onError) =>
        GenerateTiles(song, ResourceManager.Instance.LoadNote(Const.GetNotePath(song.Note)), onParseComplete, onError);

    /// <summary>Builds the tiles of the given note file, and calls one of the callbacks at once.</summary>
    public static void GenerateTiles(
        SongData song, byte[]? noteFile, Action<LevelData, List<TileData>> onParseComplete, Action<string> onError)
    {
        (LevelData Level, List<TileData> Tiles)? read;
        try
        {
            // Checked before reading, because TileBuilder measures and divides note lengths by it.
            Require(song.TickPerTile > 0, "TickPerTile is not positive.");
            read = song.Type == SONGTYPE.NONE ? ReadTileList(song, noteFile) : ReadMidi(song, noteFile);
            // The pattern matches only when there is a value. Null means a tile list without text,
            // which skips the checks and is reported below.
            if (read is var (level, tiles))
            {
                Require(level is { BPM: > 0, TickPerQuarterNote: > 0 }, "The tempo is not positive.");
                Require(level.BPM is >= SlowestTempo and <= FastestTempo, "The tempo is out of range.");
                Require(tiles.Count > 0, "The song has no tiles.");
                Require(tiles.TrueForAll(IsWithinReach), "A tile's time is out of range.");
            }
        }
        catch (Exception error) when (error is InvalidDataException or JsonException)
        {
            // The cause goes to the log alone; the caller learns only that there was an error.
            GameLog.Error($"Song Note Resource Is Null {song.Note} error {error}");
            onError("error");
            return;
        }

        // The callbacks run outside the try, so an exception thrown by onParseComplete is not
        // taken for a damaged file and does not lead to onError as well.
        if (read is { } result)
        {
            onParseComplete(result.Level, result.Tiles);
        }
        else
        {
            onError("Text Is Null");
        }
    }

    /// <summary>Sorts a level's playback and tile notes by time, and builds its tiles.</summary>
    public static List<TileData> ParseLevelTiles(LevelData level)
    {
        // MidiParser lists notes by when they end, while tiles need them by when they start. The
        // sort is stable, so notes of equal time keep their order. It must come before the
        // builder, which takes the note list when it is constructed.
        level.PlaybackData = level.PlaybackData?.OrderBy(note => note.TimeAppear).ToList();
        level.NoteData = level.NoteData?.OrderBy(note => note.TimeAppear).ToList();
        return new TileBuilder(level).Build();
    }

    private static (LevelData, List<TileData>)? ReadTileList(SongData song, byte[]? noteFile)
    {
        if (SongTileData.Read(noteFile) is not { } list)
        {
            return null;
        }

        var level = new LevelData
        {
            SongData = song,
            BPM = list.BPM,
            TickPerQuarterNote = list.TickPerQuarterNote,
            Denominator = list.Denominator,
        };
        return (level, list.Tiles);
    }

    private static (LevelData, List<TileData>) ReadMidi(SongData song, byte[]? noteFile)
    {
        // A missing file is an error here, whereas a tile list treats it as empty text.
        var midi = MidiParser.ParseNotesData(noteFile ?? throw new InvalidDataException("The file is not loaded."));
        // A MUSIC song has its tile track first and no playback track. The other types that come
        // here have playback first and tiles second, and DRUM needs a third track.
        var hasOnlyTiles = song.Type == SONGTYPE.MUSIC;
        var level = new LevelData
        {
            SongData = song,
            PlaybackData = hasOnlyTiles ? null : Track(PlaybackTrack),
            DrumPlayData = song.Type == SONGTYPE.DRUM ? Track(DrumTrack) : null,
            BPM = midi.BeatsPerMinute,
            TickPerQuarterNote = midi.DeltaTickPerQuarterNote,
            Denominator = midi.Denominator,
        };
        // Must come before ParseLevelTiles, because it sets the NoteData from which the tiles are
        // built.
        TrackMarkers.Apply(Track(hasOnlyTiles ? 0 : NoteTrack), level);
        return (level, ParseLevelTiles(level));

        List<NoteData> Track(int key) => midi.NotesData.ElementAtOrDefault(key)
            ?? throw new InvalidDataException($"A song of type {song.Type} needs {key + 1} tracks with notes.");
    }

    /// <summary>
    /// A NaN time or length fails the comparison too, and so is refused.
    /// </summary>
    private static bool IsWithinReach(TileData tile) =>
        Math.Abs(tile.TimeAppear) + Math.Abs(tile.Duration) <= LatestSeconds;

    /// <summary>
    /// Call it only inside the try of GenerateTiles, which turns the exception into onError.
    /// </summary>
    private static void Require(bool condition, string fault)
    {
        if (!condition)
        {
            throw new InvalidDataException(fault);
        }
    }
}
