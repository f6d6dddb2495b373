/*
 * Checks how the translation files, one per language, are joined into the game's language table,
 * and which files are refused. The constructor gives every language the English text, so a test
 * need only overwrite or delete one file to set up its case. Pack then runs TranslationStep over
 * the folder and returns the table as text.
 */
using System.Text;
using Quadrille.Content.Packing;
using Quadrille.Game.Localisation;
using Quadrille.Game.Tables;

namespace Quadrille.Tests.Tools;

public sealed class TranslationStepTests : IDisposable
{
    private const string English = "# Buttons\nPlay\tPlay\n\nWin\tWin {0} coins\n";

    private readonly TempFolder content = new();

    public TranslationStepTests()
    {
        // File.WriteAllText makes no folder, so this one must exist before the first Write.
        Directory.CreateDirectory(content["translations"]);
        ShippedFonts.CopyTo(content["fonts"]);
        foreach (var language in Language.All)
        {
            Write(language.Code, English);
        }
    }

    public void Dispose() => content.Dispose();

    [Fact]
    public void EachFileFillsItsColumnAndQuotesSurvive()
    {
        // The keys are in another order than in English and the lines end in \r\n, yet the rows
        // must follow the English order.
        Write("fr", "Win\t\"Gagne\" {0} \"pièces\"\r\nPlay\tJouer\r\n");

        var rows = TableParser.ParseValue<LanguageData>(Pack())!;

        Assert.Equal(
            [("Play", "Play", "Jouer", "Play"), ("Win", "Win {0} coins", "\"Gagne\" {0} \"pièces\"", "Win {0} coins")],
            rows.Select(row => (row.Key, row.English, row.French, row.German)));
    }

    [Theory]
    [InlineData("fr", "Play\tJouer\nPlay\tJeu", "fr.tsv(2): error: The key Play is on line 1 too.")]
    [InlineData("fr", "Play\t \nWin\t{0}", "fr.tsv(1): error: A line is a key")]
    [InlineData("fr", "Win\t{0}\nPlay Jouer", "fr.tsv(2): error: A line is a key")]
    [InlineData("fr", "Play\tJouer", "fr.tsv(1): error: There is no text for Win.")]
    [InlineData("fr", "Play\tJouer\nWin\tGagne {1}", "fr.tsv(2): error: Win must have the placeholders")]
    [InlineData("fr", English + "Lose\tPerds", "fr.tsv(5): error: There is no key Lose")]
    [InlineData("ja", "Win\t{0}\nPlay\t鬱", "ja.tsv(2): error: No shipped font has '鬱' (U+9B31)")]
    [InlineData("en", "Play\tPlay 😀\nWin\t{0}", "en.tsv(1): error: No shipped font has '😀' (U+1F600)")]
    [InlineData("nl", English, "nl.tsv(1): error: The file is not named after")]
    [InlineData("th", "Play\tเล่น\nWin\tแตะหัวใจของเพลงด้านล่าง {0}", "th.tsv(2): error: \"แตะหัวใจของเพลงด้านล่าง\" needs")]
    [InlineData("th", "Play\tเล่น\nWin\tแตะ\u200Bหัวใจของเพลงด้านล่าง {0}", "th.tsv(2): error: \"หัวใจของเพลงด้านล่าง\"")]
    public void RefusesABadFileWithItsLine(string code, string text, string expected)
    {
        Write(code, text);

        Assert.Contains(expected, Assert.Throws<ContentException>(Pack).Message);
    }

    [Fact]
    public void TakesThaiWithItsWordsMarkedAndWordsTooShortToNeedIt()
    {
        // The text for Play has no mark and is still accepted, while the words of the longer one
        // are all set apart.
        Write("th", "Play\tอิเล็กทรอนิกส์\nWin\tแตะ\u200Bหัวใจ\u200Bของ\u200Bเพลง\u200Bด้าน\u200Bล่าง {0}");

        Assert.Contains("อิเล็กทรอนิกส์", Pack());
    }

    [Fact]
    public void RefusesALanguageWithNoFile()
    {
        File.Delete(content["translations/th.tsv"]);

        Assert.Contains("The texts in Thai are missing.", Assert.Throws<ContentException>(Pack).Message);
    }

    private void Write(string code, string text) => File.WriteAllText(content[$"translations/{code}.tsv"], text);

    private string Pack()
    {
        var pack = new ContentPack(content.Path);
        TranslationStep.Run(pack);
        return Encoding.UTF8.GetString(pack.Files[LanguageData.TablePath]);
    }
}
