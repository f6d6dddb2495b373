using System.Globalization;
using Quadrille.Game.Core;
using Quadrille.Game.Resources;
using Quadrille.Game.Tables;

namespace Quadrille.Content.Packing;

/// <summary>
/// Makes each region's song table from the one catalogue. There a song's Slug names its cover, notes and audio, and a
/// column for each region gives its place in that region's list.
/// </summary>
internal static class SongTableStep
{
    public const string Source = "tables/songs.tsv";

    private const string SlugField = "Slug";

    private static readonly string[] PackerFields = [SlugField, .. Enum.GetNames<SongRegion>()];

    private static readonly string[] MadeFields =
        [nameof(SongData.SortId), nameof(SongData.Cover), nameof(SongData.Note), nameof(SongData.Song)];

    public static void Run(ContentPack pack)
    {
        var file = pack.SourcePath(Source);
        var table = new TableSource(file);
        var files = Read(table)
            .Zip(table.Records, (song, record) => FileNames(pack, record, song.Slug, song.Row.Type))
            .ToArray();
        string[] header = [.. MadeFields, .. GameCells(table, table.Fields)];

        foreach (var region in Enum.GetValues<SongRegion>())
        {
            // In the order of the list, since the game takes the next song of the table for the next one to play.
            var records = table.Records
                .Zip(files, (record, names) => (Place: Place(table, record, region), Record: record, Names: names))
                .OrderBy(song => song.Place)
                .Select(string[] (song) => [$"{song.Place}", .. song.Names, .. GameCells(table, song.Record)]);
            var path = SongDataManager.TableNameOf(region) + StoredName.TextExtension;
            pack.Add(path, SourceLine.ToText([header, header, .. records]), file);
        }
    }

    public static IEnumerable<(string Slug, SongData Row)> Read(TableSource table) => table.Records
        .Zip(table.Parse<SongData>(PackerFields), (record, row) => (table.Required(record, SlugField), row));

    /// <summary>The cells Cover, Note and Song, each checked against what is in the pack.</summary>
    private static string[] FileNames(ContentPack pack, SourceLine record, string slug, SONGTYPE type)
    {
        var (note, noteSource) = type == SONGTYPE.NONE ? (slug, "*.json") : (slug + ".mid", "*.mid");
        Require(Const.GetImagePath(slug), $"covers/{slug}.svg");
        Require(ContentPack.NotePath(note), $"songs/{slug}/{noteSource}");
        if (type is SONGTYPE.MUSIC or SONGTYPE.REMIX or SONGTYPE.DRUM)
        {
            Require(Const.GetSongPath(slug), $"songs/{slug}/*.mp3");
        }

        return [slug, note, slug];

        void Require(string logicalPath, string source)
        {
            if (!pack.Files.ContainsKey(logicalPath))
            {
                throw record.Fault($"There is no {source}.");
            }
        }
    }

    private static int Place(TableSource table, SourceLine record, SongRegion region) =>
        int.TryParse(table.Required(record, region.ToString()), CultureInfo.InvariantCulture, out var place)
            ? place
            : throw record.Fault($"{region} needs a whole number.");

    private static IEnumerable<string> GameCells(TableSource table, SourceLine line) => table.Fields.Cells.Index()
        .Where(field => !PackerFields.Contains(field.Item))
        .Select(field => line[field.Index]);
}
