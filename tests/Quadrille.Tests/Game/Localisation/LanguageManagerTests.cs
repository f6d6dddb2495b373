/*
 * Checks how the language is chosen and how a key becomes text. Each test loads a small table
 * through TranslatedHost, then sets the device, stored preference or language before it reads.
 * Expected texts come from that table, whose gaps exercise the fallback to English and then to the
 * key.
 */
using Quadrille.Game.Localisation;
using Quadrille.Host;

namespace Quadrille.Tests.Game.Localisation;

public sealed class LanguageManagerTests
{
    /// <summary>
    /// The key is spelled out instead of taken from LanguageManager, so a changed key, which would
    /// lose players' stored choices, fails here.
    /// </summary>
    private static string Stored => Engine.Prefs.GetString("UsedLanguage_DataName");

    /// <summary>
    /// Swedish is not in the table and gives English, Chinese is split by country, and a stored
    /// choice outranks the system's.
    /// </summary>
    [IsolatedTheory]
    [InlineData("pt", "BR", "", "Portuguese")]
    [InlineData("sv", "SE", "", "English")]
    [InlineData("ar", "EG", "", "Arabic")]
    [InlineData("zh", "CN", "", "ChineseSimplified")]
    [InlineData("zh", "TW", "", "ChineseTraditional")]
    [InlineData("pt", "BR", "Russian", "Russian")]
    public void StartsInTheStoredLanguageElseTheSystems(string system, string country, string stored, string expected)
    {
        using var game = new TranslatedHost();
        (game.Host.Platform.Device.Language, game.Host.Platform.Device.Country) = (system, country);
        if (stored.Length > 0)
        {
            Engine.Prefs.SetString(LanguageManager.UsedLanguageKey, stored);
        }

        // The tuple is evaluated left to right, so the language is chosen before the stored value
        // is read.
        Assert.Equal((expected, expected), (LanguageManager.UsedLanguage, Stored));
    }

    [IsolatedFact]
    public void SwitchesByNameOrCodeAndAnUntranslatedLanguageIsEnglish()
    {
        using var game = new TranslatedHost();
        LanguageManager.Init();
        var heard = new List<string>();
        LanguageManager.LanguageChanged += name => heard.Add($"{name} {LanguageManager.GetValidatedString("Play")}");

        // The entries are a language code in lower case, a plain name, a country code and a
        // language the table lacks.
        Array.ForEach(["pt-br", "Chinese", "SA", "Hebrew"], LanguageManager.UseLanguage);

        // The validated text starts with a mark for its direction, and the Arabic letters come out
        // in reverse order compared with the table.
        Assert.Equal(
            ["Portuguese \u200EJogar agora mesmo", "Chinese \u200E开始", "Arabic \u200Fبعلا", "English \u200EPlay"],
            heard);
    }

    [IsolatedFact]
    public void ATextFallsBackToEnglishThenToItsKeyAndTakesValues()
    {
        using var game = new TranslatedHost();
        LanguageManager.UseLanguage("Russian");

        Assert.Equal("ИГРАТЬ", LanguageManager.GetString("Play", forceUppercase: true));
        // Win has no Russian text, so the English one is used, and its written \n becomes a real
        // line break.
        Assert.Equal("You Win {0}\nAgain", LanguageManager.GetString("Win", TextFormatting.ForceTileCase));
        // The second value has no placeholder of its own and is added at the end after a space.
        Assert.Equal("you WIN 5\nagain coins", LanguageManager.GetString("Win", ["{0}"], ["5", "coins"]));
        Assert.Equal("Nothing", LanguageManager.GetString("Nothing", TextFormatting.ForceLowerCase));
        // For a missing key this formatting gives an empty text, whereas lower case above returns
        // the key unchanged. Both misses leave one entry in MissingKeys.
        Assert.Equal("", LanguageManager.GetString("Nothing", TextFormatting.ForceTileCase));
        Assert.Equal(["Nothing"], LanguageManager.MissingKeys);
    }

    [IsolatedFact]
    public void WithoutTheTableKeysShowAndTheStoredChoiceIsKept()
    {
        using var game = new TranslatedHost(withTable: false);
        Engine.Prefs.SetString(LanguageManager.UsedLanguageKey, "Russian");

        Assert.Equal("Next", LanguageManager.GetString("Next"));
        // English is in use only because nothing was loaded; writing it back would lose the
        // player's Russian.
        Assert.Equal(("English", "Russian"), (LanguageManager.UsedLanguage, Stored));
    }
}
