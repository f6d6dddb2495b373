using System.Text;
using Quadrille.Content.Notes;
using Quadrille.Content.Packing;
using Quadrille.Driver.Running;
using Quadrille.Game.Core;
using Quadrille.Game.Resources;
using Quadrille.Game.Tables;
using Quadrille.Host.Storage;

namespace Quadrille.Tests.Support;

/// <summary>The shipped content with a catalogue of two short, silent songs that share one note file.</summary>
internal sealed class SongFixture : IDisposable
{
    public const int First = 1001;
    public const int Second = 1002;

    /// <summary>A row lasts half a second, so tiles fall at 1080 units a second.</summary>
    public const double RowSeconds = 0.5;

    private const string Cover = "little-star";
    private const int SampleRate = 8000;
    private const int AudioSeconds = 40;

    private static readonly Folders Shipped = new();
    private static readonly string[] Tables = ["ThemeData", "GenreData", "DifficultyData", "RewardData", "ShopData"];

    private readonly TempFolder content = new();

    /// <param name="notes">Null leaves the note file out of the pack.</param>
    /// <param name="shipsAudio">False leaves the audio out of the pack, for a server to send.</param>
    public SongFixture(byte[]? notes, SONGTYPE type = SONGTYPE.MUSIC, int speedModifier = 1, bool shipsAudio = true)
    {
        var files = Tables.Select(Const.GetTablePath).Append("Translator/Languages.txt")
            .ToDictionary(path => path, ReadText);
        files[Const.GetImagePath(Cover)] = Read(Const.ResGroupRes, Const.GetImagePath(Cover));
        if (shipsAudio)
        {
            files[Const.GetSongPath("fixture")] = Audio;
        }

        files[SongDataManager.TableNameOf(SongRegion.EN) + StoredName.TextExtension] = Catalogue(type, speedModifier);
        if (notes is not null)
        {
            files[ContentPack.NotePath("fixture")] = notes;
        }

        new PackWriter(new Folders(content: content.Path).StreamingAssets, Const.EncryptionKey).Write(files);
        foreach (var folder in Directory.GetDirectories(Shipped.Content).Where(each => each != Shipped.StreamingAssets))
        {
            Directory.CreateSymbolicLink(content[Path.GetFileName(folder)], folder);
        }
    }

    /// <summary>The song's audio: a WAV file of silence, which the decoder takes as well as an MP3.</summary>
    public static byte[] Audio { get; } = Silence();

    public RunOptions NewPlayer => RunOptions.NewPlayer with { ContentFolder = content.Path };

    public RunOptions ReturningPlayer => RunOptions.ReturningPlayer with { ContentFolder = content.Path };

    /// <summary>
    /// A song from a chart with a word for each row: "2" is a tile in that column, "02" a pair, "1~" a hold of three
    /// rows, and "." a rest.
    /// </summary>
    public static SongFixture Of(string chart, int countInRows = 4, params Note[] markers)
    {
        var (notes, tick) = (new List<Note>(markers), countInRows * Note.Quarter);
        foreach (var row in chart.Split(' '))
        {
            var length = (row.EndsWith('~') ? 3 : 1) * Note.Quarter;
            notes.AddRange(row.Where(char.IsDigit).Select(column => new Note(tick, length, 36 + column - '0')));
            tick += length;
        }

        return new SongFixture(new MidiWriter((int)(RowSeconds * 1e6)).AddTrack(notes).ToBytes());
    }

    public void Dispose() => content.Dispose();

    private static byte[] ReadText(string path) =>
        Encryption.Decrypt(Read(Const.ResGroupConfig, path), Const.EncryptionKey);

    private static byte[] Read(string group, string path) =>
        File.ReadAllBytes(Path.Combine(Shipped.StreamingAssets, group, StoredName.Of(path)));

    private static byte[] Catalogue(SONGTYPE type, int speedModifier)
    {
        const string Header = "SongId\tSortId\tName\tAuthor\tCover\tNote\tSong\tType\tSpeedModifier\tTickPerTile\n";
        return Encoding.UTF8.GetBytes(Header + Header + Row(First) + Row(Second));

        string Row(int id) =>
            $"{id}\t{id}\tSong {id}\tNobody\t{Cover}\tfixture\tfixture\t{(int)type}\t{speedModifier}\t{Note.Quarter}\n";
    }

    private static byte[] Silence()
    {
        const int Bytes = 2 * SampleRate * AudioSeconds;
        byte[] format = [1, 0, 1, 0, .. Number(SampleRate), .. Number(2 * SampleRate), 2, 0, 16, 0];
        return
        [
            .. "RIFF"u8, .. Number(36 + Bytes), .. "WAVEfmt "u8, .. Number(format.Length), .. format,
            .. "data"u8, .. Number(Bytes), .. new byte[Bytes],
        ];

        static byte[] Number(int value) => BitConverter.GetBytes(value);
    }
}
