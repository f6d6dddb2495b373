/*
 * Packs a small made-up content folder and checks the result: each region's song table, the error
 * for a bad table, and the files and lists on disk. The constructor fills the folder with two
 * songs whose table has no rows yet. A test then overwrites a table where it needs to and calls
 * Collect, which runs the packing steps over one ContentPack. Tests of stored files go on to
 * PackWriter, which fills the output folder. xUnit makes a new instance for each case, so both
 * folders start afresh.
 */
using System.Text;
using Quadrille.Content.Packing;
using Quadrille.Game.Core;
using Quadrille.Game.Resources;
using Quadrille.Game.Tables;

namespace Quadrille.Tests.Tools;

public sealed class PackTests : IDisposable
{
    private const string SongHeader = "Songs\nSongId\tName\tSlug\tType\tEN\tIN\tPT\tES\tKR\tRU\tJP\n";
    /// <summary>
    /// One cell for each of the seven region columns, all with place 1. The leading tab lets it
    /// follow straight after the Type cell.
    /// </summary>
    private const string Places = "\t1\t1\t1\t1\t1\t1\t1";
    private const string Cover = """<svg xmlns="http://www.w3.org/2000/svg" width="8" height="8" viewBox="0 0 8 8"/>""";
    private const string GenreHeader = "Genres\nID\tGenre\n";

    private readonly TempFolder content = new();
    private readonly TempFolder output = new();

    public PackTests()
    {
        Write("tables/songs.tsv", SongHeader);
        foreach (var slug in new[] { "waltz", "jig" })
        {
            Write($"covers/{slug}.svg", Cover);
        }

        // Jig has tiles.json and no .mid, while waltz has a .mid. A row for jig therefore packs
        // with Type 0, but is refused with Type 2.
        Write("songs/jig/tiles.json", "[]");
        Write("songs/waltz/notes.mid", "MThd");
        // File.Copy makes no folder, so this must follow the write that creates songs/waltz.
        File.Copy("Fixtures/Audio/click.mp3", content["songs/waltz/audio.mp3"]);
    }

    public void Dispose()
    {
        content.Dispose();
        output.Dispose();
    }

    [Fact]
    public void EachRegionListsTheSongsInItsOwnOrderAndNamesFilesThatArePacked()
    {
        Write(
            "tables/songs.tsv",
            SongHeader + "7\tWaltz\twaltz\t2\t1\t1\t1\t1\t1\t1\t9\n8\tJig\tjig\t0\t2\t2\t2\t2\t2\t2\t3\n");

        var files = Collect().Files;

        // Waltz's row holds 1 six times and then 9, Jig's holds 2 six times and then 3. JP is the
        // last column, so only there does Jig (3) come before Waltz (9), against the order of the
        // rows.
        Assert.All(Enum.GetValues<SongRegion>().Except([SongRegion.JP]), region =>
            Assert.Equal([("Waltz", 1), ("Jig", 2)], Songs(region).Select(song => (song.Name, song.SortId))));
        Assert.Equal([("Jig", 3), ("Waltz", 9)], Songs(SongRegion.JP).Select(song => (song.Name, song.SortId)));
        Assert.Equal(["MThd", "[]"], Songs(SongRegion.EN).Select(song => Text(ContentPack.NotePath(song.Note))));
        Assert.Contains(Const.GetSongPath(Songs(SongRegion.EN)[0].Song), files.Keys);
        Assert.Contains(Const.GetImagePath(Songs(SongRegion.EN)[1].Cover), files.Keys);

        string Text(string path) => Encoding.UTF8.GetString(files[path]);

        SongData[] Songs(SongRegion region) =>
            TableParser.ParseValue<SongData>(Text(SongDataManager.TableNameOf(region) + ".txt"))!;
    }

    [Theory]
    [InlineData("GenreData", GenreHeader + "1\tpop\n\n1\tjazz", "GenreData.tsv(5): error: Table GenreData.tsv has")]
    [InlineData("GenreData", GenreHeader + "1\tpop\ntwo\tjazz", "GenreData.tsv(4): error: ParseError")]
    [InlineData("GenreData", GenreHeader + "1\tpop\trock", "GenreData.tsv(3): error: This line has more cells")]
    [InlineData("GenreData", "Genres\nID\tGnere\n1\tpop", "GenreData.tsv(2): error: GenreData has no field \"Gnere\"")]
    [InlineData("GenreData", "ID\tGenre", "GenreData.tsv(1): error: A table starts with")]
    [InlineData("Genres", GenreHeader, "Genres.tsv(1): error: The game reads no table")]
    [InlineData("songs", SongHeader + "7\tReel\treel\t2" + Places, "songs.tsv(3): error: There is no covers/reel.svg")]
    [InlineData("songs", SongHeader + "7\tJig\tjig\t2" + Places, "songs.tsv(3): error: There is no songs/jig/*.mid")]
    [InlineData("songs", SongHeader + "7\tJig\tjig\t0\t1", "songs.tsv(3): error: IN is missing")]
    public void ABadTableStopsThePackerWithItsFileAndLine(string table, string text, string expected)
    {
        Write($"tables/{table}.tsv", text);

        Assert.Contains(expected, Assert.Throws<ContentException>(Collect).Message);
    }

    [Fact]
    public void TheListsAreTrueAndAnotherPackRemovesOnlyItsOwnLeftovers()
    {
        var writer = new PackWriter(output.Path, "phrase");
        writer.Write(new Dictionary<string, byte[]> { ["Songs/old.mp3"] = [1] });
        // Written between the two packs and named in no list, so the second pack must leave it,
        // while old.mp3 from the first pack must go.
        File.WriteAllText(output["resources/Songs/index.html"], "");

        writer.Write(Collect().Files);

        var groups = new Dictionary<string, VerInfo>();
        VersionListText.ReadGroupList(File.ReadAllText(output[Const.FileVersion]), groups);
        // The five resources are what the constructor wrote besides the table: two covers, two
        // note files and one audio file.
        Assert.Equal(
            [(Const.ResGroupConfig, 7), ("resources", 5)],
            groups.Values.Select(list => (list.Group, list.GroupFileCount)));
        foreach (var list in groups.Values)
        {
            var listFile = output[VersionListText.ListName(list.Group)];
            list.ReadWhole(File.ReadAllText(listFile), VersionListText.ParseFile);
            // The group list holds the hash of each list file, and each list file holds the hash
            // and size of its files, so both levels are checked against the bytes on disk.
            Assert.Equal((HashOf(listFile), list.ListFiles.Count), (list.GroupHash, list.GroupFileCount));
            Assert.All(list.ListFiles.Values, file => Assert.Equal(
                (HashOf(output[file.RelativePath]), new FileInfo(output[file.RelativePath]).Length),
                (file.Hash, file.Size)));
        }

        Assert.Equal(
            [Path.GetFileName(StoredName.Of("Songs/waltz.mp3")), "index.html"],
            Directory.GetFiles(output["resources/Songs"]).Select(Path.GetFileName).Order());

        static string HashOf(string file) => ResInfo.HashOf(File.ReadAllBytes(file));
    }

    [Fact]
    public void ATableIsStoredAsOtherToolsWouldStoreIt()
    {
        // The text is 21 bytes long, which padding to whole blocks of 16 brings to the 32 bytes
        // expected below.
        new PackWriter(output.Path, "phrase").Write(
            new Dictionary<string, byte[]> { ["Tables/GenreData.txt"] = "ID\tGenre\n1\tclassical\n"u8.ToArray() });

        // The name is md5sum's, and the bytes are those of openssl enc -aes-128-cbc with the phrase as key and vector.
        Assert.Equal(
            "8PeDx53tM/9qIfKroe6ahROXWvZXc2t5LbwBI2NUQm4=",
            Convert.ToBase64String(File.ReadAllBytes(
                output[$"{Const.ResGroupConfig}/Tables/34d6274277b0110f4e83e1dcca3a8b22"])));
    }

    private void Write(string path, string text) => FileUtility.SafeWriteAllText(content[path], text);

    /// <summary>
    /// Makes a new pack from the folder as it stands, so a test must write its tables before the
    /// call.
    /// </summary>
    private ContentPack Collect()
    {
        var pack = new ContentPack(content.Path);
        SongFilesStep.Run(pack);
        CoverStep.Run(pack);
        TableStep.Run(pack);
        SongTableStep.Run(pack);
        return pack;
    }
}
