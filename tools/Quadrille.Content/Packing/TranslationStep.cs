/*
 * Builds the game's table of texts from tab-separated files, one for each language. Run adds
 * nothing if there are no files, but once there is one it insists on a file for each of the game's
 * languages. The checks come before the rows are joined, so a ContentException from one of them
 * leaves the pack without the table. The English file sets the keys and their order.
 */
using Quadrille.Game.Localisation;
using Quadrille.Host.Text;

namespace Quadrille.Content.Packing;

/// <summary>Joins the files of content/translations into one table.</summary>
internal static class TranslationStep
{
    private const string Folder = "translations";

    public static void Run(ContentPack pack)
    {
        var files = pack.SourceFiles(Folder, "*.tsv")
            .Select(path => new TranslationFile(path))
            .ToDictionary(file => file.Language);
        if (files.Count == 0)
        {
            return;
        }

        if (Language.All.FirstOrDefault(language => !files.ContainsKey(language)) is { } missing)
        {
            throw new ContentException(PathOf(missing, pack), $"The texts in {missing.Name} are missing.");
        }

        var english = files[Language.English];
        using var fonts = new FontLibrary(pack.SourcePath("fonts"));
        foreach (var file in files.Values)
        {
            // Once each file has passed this, the lookups of files[language][key] below cannot
            // miss a key.
            file.CheckAgainst(english);
            file.CheckGlyphs(fonts);
            file.CheckWordBoundaries();
        }

        string header = Row(nameof(LanguageData.Key), language => language.Name);
        var records = english.Keys.Select(key => Row(key, language => Cell(files[language][key])));
        pack.Add(LanguageData.TablePath, string.Concat([header, header, .. records]), PathOf(Language.English, pack));
    }

    private static string PathOf(Language language, ContentPack pack) =>
        pack.SourcePath($"{Folder}/{language.Code}.tsv");

    /// <summary>
    /// The cells follow the order of Language.All, which keeps the header and the records in the
    /// same columns.
    /// </summary>
    private static string Row(string first, Func<Language, string> cellOf) =>
        $"{first}\t{string.Join('\t', Language.All.Select(cellOf))}\n";

    // The table's reader takes quotes the way a spreadsheet writes them.
    private static string Cell(string text) => text.Contains('"') ? $"\"{text.Replace("\"", "\"\"")}\"" : text;
}
