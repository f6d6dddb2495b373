using System.Text.Json;
using Quadrille.Game.Core;
using Quadrille.Game.Notes;
using Quadrille.Game.Resources;

namespace Quadrille.Game.Dormant.OlderNotes;

/// <summary>The older way from a note file to tiles: one tile for each note of the advanced chart.</summary>
public static class NoteDataManager
{
    /// <summary>The tiles of a note file that has been loaded, or null when it is missing, empty or damaged.</summary>
    public static SongTileData? GetItem(string noteFile)
    {
        var bytes = ResourceManager.Instance.LoadNote(Const.GetNotePath(noteFile));
        try
        {
            return noteFile.Contains(".mid", StringComparison.Ordinal) ? ReadMidi(bytes) : SongTileData.Read(bytes);
        }
        catch (Exception error) when (error is InvalidDataException or JsonException)
        {
            GameLog.Error($"{noteFile}: {error.Message}");
            return null;
        }
    }

    private static SongTileData ReadMidi(byte[]? bytes)
    {
        var midi = MidiParser.ParseNotesData(bytes ?? []);
        var song = new SongTileData
        {
            BPM = midi.BeatsPerMinute,
            TickPerQuarterNote = midi.DeltaTickPerQuarterNote,
            Denominator = midi.Denominator,
        };
        NoteGenerator.GenerateNotes(
            bytes, Difficulty.Advanced, null, (_, notes) => song.Tiles.AddRange(MakeTileDatas(notes)), GameLog.Error);
        return song;
    }

    private static IEnumerable<TileData> MakeTileDatas(List<NoteData> notes) => notes.Select(note => new TileData
    {
        TimeAppear = note.TimeAppear,
        Duration = note.Duration,
        Type = note.Type == NoteDataType.Multi ? TileType.LongNote : TileType.Normal,
    });
}
