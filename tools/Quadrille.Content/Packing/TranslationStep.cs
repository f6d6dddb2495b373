using Quadrille.Game.Localisation;
using Quadrille.Host.Text;

namespace Quadrille.Content.Packing;

/// <summary>Joins the files of content/translations into one table. A language without a file stays empty.</summary>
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

        string englishPath = pack.SourcePath($"{Folder}/{Language.English.Code}.tsv");
        var english = files.GetValueOrDefault(Language.English)
            ?? throw new ContentException(englishPath, "The English texts, which name the keys, are missing.");
        using var fonts = new FontLibrary(pack.SourcePath("fonts"));
        foreach (var file in files.Values)
        {
            file.CheckAgainst(english);
            file.CheckGlyphs(fonts);
        }

        string header = Row(nameof(LanguageData.Key), language => language.Name);
        var records = english.Keys.Select(key => Row(key, language => Cell(files.GetValueOrDefault(language)?[key])));
        pack.Add(LanguageData.TablePath, string.Concat([header, header, .. records]), englishPath);
    }

    private static string Row(string first, Func<Language, string> cellOf) =>
        $"{first}\t{string.Join('\t', Language.All.Select(cellOf))}\n";

    // The table's reader takes quotes the way a spreadsheet writes them.
    private static string Cell(string? text) =>
        text?.Contains('"') == true ? $"\"{text.Replace("\"", "\"\"")}\"" : text ?? "";
}
