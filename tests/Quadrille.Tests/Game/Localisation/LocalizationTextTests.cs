/*
 * Checks the component that puts translated text on a label and fits it there. Show places a text
 * on the host's screen and returns its label, and the tests then change language, key or width and
 * read what the label displays. Labels start at font size 40, which is the size a text returns to
 * when it fits again.
 */
using Quadrille.Game.Localisation;
using Quadrille.Host.Text;

namespace Quadrille.Tests.Game.Localisation;

public sealed class LocalizationTextTests : IDisposable
{
    private readonly TranslatedHost game = new();

    public void Dispose() => game.Dispose();

    [IsolatedFact]
    public void OpenTextsChangeAtOnceAndHiddenOnesWhenTheyAreShown()
    {
        var open = game.Show(new LocalizationText("Play"));
        var hidden = game.Show(new LocalizationText("Next"));
        // Hidden before the switch, so this text has to catch up when its owner becomes active
        // again.
        hidden.Owner.Active = false;

        LanguageManager.UseLanguage("Portuguese");
        hidden.Owner.Active = true;

        Assert.Equal(("Jogar agora mesmo", "Próxima"), (open.ShownText, hidden.ShownText));
    }

    [IsolatedFact]
    public void AGroupTakesItsSmallestSizeAndGrowsBack()
    {
        var play = game.Show(new LocalizationText("Play") { Tag = "buttons" }, width: 250);
        // Texts with the same tag share one size: the longer Portuguese "Play" shrinks and takes
        // this one with it, while the untagged copy stays at 40.
        var next = game.Show(new LocalizationText("Next") { Tag = "buttons" }, width: 250);
        var apart = game.Show(new LocalizationText("Next"), width: 250);

        LanguageManager.UseLanguage("Portuguese");
        Assert.InRange(play.ShownFontSize, 20, 39);
        Assert.Equal((false, play.ShownFontSize, 40), (play.Overflows, next.ShownFontSize, apart.ShownFontSize));

        LanguageManager.UseLanguage("English");
        Assert.Equal((40, 40), (play.ShownFontSize, next.ShownFontSize));

        next.Owner.Size = new Vector2(150, 0);
        // A new width is noticed during a step, not at the assignment, and it shrinks the whole
        // group again.
        game.Host.Step();
        Assert.InRange(play.ShownFontSize, 20, 39);
    }

    [IsolatedFact]
    public void WrappedArabicReadsFromTheTopInAFontOfItsOwn()
    {
        var text = new LocalizationText { WrapMode = WrapMode.WrapAllowed };
        var label = game.Show(text, width: 330);
        text.SetKey("Collect", "25", "{0}");

        LanguageManager.UseLanguage("Arabic");
        // The table holds this text on one line; the breaks come from wrapping at a width of 330.
        Assert.Equal("اجمع 25 نجمة في\nOde to Joy لفتح\nأغنية جديدة", label.ShownText);
        Assert.Equal((FontFamily.NotoSans, false), (label.Family, label.HasMissingGlyphs));

        LanguageManager.UseLanguage("Russian");
        // Collect has no Russian text, so the English one appears, and the font must change back
        // with it.
        Assert.Equal((FontFamily.Manrope, "Collect 25 stars"), (label.Family, label.ShownText));
    }

    [IsolatedFact]
    public void AFreeTextShrinksIntoItsBoundsShortOfTheMargin()
    {
        var bounds = new TextMeshBounds(ResizeMode.ManuallySetBounds) { Width = 200, Height = 100, Margin = 0.25f };

        // A margin of 0.25 on both sides of 200 leaves 100. The lower limit of 90 catches a text
        // that shrinks more than it needs to.
        Assert.InRange(game.Show(new LocalizationText("Next") { Bounds = bounds }).ShownArea.Width, 90, 100);
    }

    [IsolatedFact]
    public void AKeyWithoutTextLeavesWhatWasShown()
    {
        using var log = new LogRecorder();
        var text = new LocalizationText("Next") { TextFormatting = TextFormatting.ForceTileCase };
        var label = game.Show(text);

        text.SetKey("Nothing");

        // With this formatting a missing key yields an empty text, which must not wipe the label.
        Assert.Equal("Next Song", label.ShownText);
        Assert.Contains("[LocalizationText] Missing translation key: Nothing", log.Lines);
    }
}
