/*
 * Packs the tables other than the song catalogue, which SongTableStep turns into one table for
 * each region. A table is parsed as its row type first, so a bad record stops the pack with its
 * file and line.
 */
using Quadrille.Game.Core;
using Quadrille.Game.Tables;

namespace Quadrille.Content.Packing;

/// <summary>Checks each table of content/tables against the row type of its name, and packs it.</summary>
internal static class TableStep
{
    /// <summary>
    /// Keys are matched to file names by exact case. The parsed rows are dropped, since only the
    /// exceptions matter here; a new table needs an entry.
    /// </summary>
    private static readonly Dictionary<string, Action<TableSource>> Checks = new()
    {
        [nameof(DifficultyData)] = table => table.Parse<DifficultyData>(),
        [nameof(GenreData)] = table => table.Parse<GenreData>(),
        [nameof(RewardData)] = table => table.Parse<RewardData>(),
        [nameof(ShopData)] = table => table.Parse<ShopData>(),
        [nameof(ThemeData)] = table => table.Parse<ThemeData>(),
    };

    public static void Run(ContentPack pack)
    {
        foreach (var file in pack.SourceFiles("tables", "*.tsv").Except([pack.SourcePath(SongTableStep.Source)]))
        {
            var name = Path.GetFileNameWithoutExtension(file);
            var check = Checks.GetValueOrDefault(name)
                ?? throw new ContentException(file, $"The game reads no table {name}.");
            var table = new TableSource(file);
            check(table);
            // Text is joined again from the cells, so empty lines are gone and lines end in \n.
            pack.Add(Const.GetTablePath(name), table.Text, file);
        }
    }
}
