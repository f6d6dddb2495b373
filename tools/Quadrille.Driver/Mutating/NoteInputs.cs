/*
 * Makes note samples from the shipped songs, and judges damaged ones by passing them through
 * TileDataManager.GenerateTiles and then laying out the whole song. MIDI bytes are read once for
 * each type in MidiTypes, tile lists as JSON with type NONE. The error callback means a refusal;
 * an accepted song without a usable speed or finite tile positions throws, which Trial keeps as a
 * fault.
 */
using System.Text.Json;
using Quadrille.Driver.Running;
using Quadrille.Game.Core;
using Quadrille.Game.Notes;
using Quadrille.Game.Resources;
using Quadrille.Game.Round.Rules;
using Quadrille.Game.Tables;

namespace Quadrille.Driver.Mutating;

/// <summary>Note files. One that is accepted is laid out as in a round, and must give a sound field.</summary>
internal static class NoteInputs
{
    private const int TilesInAList = 6;
    private const int MidiHeaderBytes = 14;
    /// <summary>
    /// The header's track count is a big-endian 16-bit number in bytes 10 and 11, and this is its
    /// low byte.
    /// </summary>
    private const int TrackCountOffset = 11;

    private static readonly SONGTYPE[] MidiTypes = [SONGTYPE.MUSIC, SONGTYPE.PIANO, SONGTYPE.DRUM];

    /// <summary>
    /// ToList makes the reader run for every type; a plain Any would stop at the first that
    /// accepts.
    /// </summary>
    public static InputKind Midi() => new(
        "midi",
        [.. Shipped.Songs.Select(NotesOf), .. Shipped.Songs.Select(NotesOf).Select(WithTracksThrice)],
        bytes => MidiTypes.Where(type => Read(bytes, type)).ToList().Count > 0);

    public static InputKind TileLists() =>
        new("tile_list", [.. Shipped.Songs.Select(TileListOf)], bytes => Read(bytes, SONGTYPE.NONE)) { IsText = true };

    private static byte[] NotesOf(SongData song) =>
        Shipped.Resource(StoredName.EndingIn(Const.GetNotePath(song.Note), StoredName.NoteExtension));

    /// <summary>The shipped songs have tiles alone. Other types also need an accompaniment and drums.</summary>
    private static byte[] WithTracksThrice(byte[] midi)
    {
        // The header stays single and all tracks after it appear three times, so a file with 1
        // track now declares 3. Only the low byte is multiplied, so the product must stay below
        // 256.
        byte[] tripled = [.. midi, .. midi[MidiHeaderBytes..], .. midi[MidiHeaderBytes..]];
        tripled[TrackCountOffset] *= 3;
        return tripled;
    }

    private static byte[] TileListOf(SongData song)
    {
        SongTileData? list = null;
        // The list is serialised right after this call, so the callback must have run by the time
        // it returns.
        TileDataManager.GenerateTiles(
            song,
            NotesOf(song),
            (level, tiles) => list = new SongTileData
            {
                Tiles = tiles[..TilesInAList],
                BPM = level.BPM,
                TickPerQuarterNote = level.TickPerQuarterNote,
                Denominator = level.Denominator,
            },
            error => throw new DriverException(error));
        return JsonSerializer.SerializeToUtf8Bytes(list);
    }

    private static bool Read(byte[] bytes, SONGTYPE type)
    {
        var song = new SongData { Type = type, SpeedModifier = 1, TickPerTile = Shipped.Songs[0].TickPerTile };
        // Stays null until a callback runs, so that silence counts as a fault and not as a
        // refusal.
        bool? isAccepted = null;
        TileDataManager.GenerateTiles(
            song, bytes, (level, tiles) => isAccepted = LayOut(level, tiles), _ => isAccepted = false);
        return isAccepted ?? throw new DriverException("Neither callback was called.");
    }

    private static bool LayOut(LevelData level, List<TileData> tiles)
    {
        var speed = new ScrollSpeed(level, isEndless: false);
        // The fixed seed makes a kept input lay out the same way when it is tried again.
        var sequence = new TileSequence(level.SongData, tiles, speed, new Random(1));
        // IsNormal also turns down zero, and a division by a zero running speed gives infinity or
        // NaN, which IsFinite catches.
        if (!float.IsNormal(speed.Base) || !float.IsFinite(sequence.RestDistance / speed.GetRunningSpeed(0)))
        {
            throw new DriverException("An accepted song has no usable speed.");
        }

        // Each tile is placed from the position and height of the one before. Their sum is not
        // finite if either is not, so one test covers both.
        for (var (y, height) = (0f, 0f); !sequence.IsComplete;)
        {
            (_, _, _, y, height) = sequence.Next(y, height);
            if (!float.IsFinite(y + height))
            {
                throw new DriverException("A tile of an accepted song lies nowhere.");
            }
        }

        return true;
    }
}
