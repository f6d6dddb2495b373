/*
 * Sets up labels and cards in a TestHost, draws them with Step and hands the drawn items to
 * TextCheck. The items come from the static Engine.Renderer and show the last step, so a scene
 * must be stepped after each change before it is checked or measured. Three things are tested:
 * texts cut short, texts over each other with or without a card between, and texts side by side.
 */
using Quadrille.Driver.Tour;
using Quadrille.Host;
using Quadrille.Host.Graphics;
using Quadrille.Host.Scenes;
using Quadrille.Host.Text;

namespace Quadrille.Tests.Tools;

/// <summary>Real labels drawn by the real renderer, and what the tour's check says of the frame.</summary>
public sealed class TextCheckTests
{
    private const string Translated = "Benachrichtigungseinstellungen";
    private const float FontSize = 60;

    [IsolatedTheory]
    [InlineData(false, true)]
    [InlineData(true, false)]
    public void ATextCutShortIsAFlawUnlessItMayBeCut(bool mayBeCut, bool flawed)
    {
        using var host = new TestHost();
        var label = host.Add(new Label(Translated, FontSize) { Ellipsis = true });
        label.Owner.Centred().Sized(300, 100);
        host.Step();

        var flaws = new TextCheck(text => mayBeCut && text == Translated).FlawsOf(Engine.Renderer.Items);

        // Checked in both cases, so that a missing flaw comes from the permission and not from a
        // text that happened to fit.
        Assert.True(label.IsCut);
        Assert.Equal(flawed, flaws.Any(flaw => flaw.Contains("is cut short")));
        Assert.DoesNotContain(flaws, flaw => flaw.Contains("overflows"));
    }

    [IsolatedTheory]
    [InlineData("no card", true)]
    [InlineData("an opaque card between, over all of it", false)]
    [InlineData("an opaque card between, over the left half", true)]
    [InlineData("a see-through card between", true)]
    [InlineData("an opaque card behind both", true)]
    public void TextsOverEachOtherAreAFlawUnlessAnOpaqueCardBetweenCoversIt(string card, bool flawed)
    {
        using var host = new TestHost();
        // The card is 600 wide, so moving it by -300 makes it end at the centre and leaves the
        // right half of the lower text bare.
        var (look, place, behindBoth) = card switch
        {
            "no card" => (Color.Clear, Vector2.Zero, false),
            "an opaque card between, over all of it" => (Color.Black, Vector2.Zero, false),
            "an opaque card between, over the left half" => (Color.Black, new Vector2(-300, 0), false),
            "a see-through card between" => (Color.Black with { A = 0.9f }, Vector2.Zero, false),
            _ => (Color.Black, Vector2.Zero, true),
        };

        // Drawn in the order added: the card lies after the text under it and before the one over it.
        var cover = Card(look).Centred(place.X, place.Y).Sized(600, 300);
        // The card must go in before either text to lie behind both, where it hides neither from
        // the other.
        if (behindBoth)
        {
            host.Screen.AddChild(cover);
        }

        var under = Text(host, "Under", "Weiter");
        if (!behindBoth)
        {
            host.Screen.AddChild(cover);
        }

        var over = Text(host, "Over", "Zurück");
        // A small shift keeps the two texts overlapping without lying exactly on each other.
        over.Owner.Centred(20, 10);
        host.Step();

        Assert.Equal(flawed ? [Overlapping(over, under)] : [], new TextCheck(_ => false).FlawsOf(Engine.Renderer.Items));
    }

    /// <summary>
    /// A negative overlap is a gap. The limit lies somewhere between 1.5, which passes as a touch,
    /// and 4, which does not.
    /// </summary>
    [IsolatedTheory]
    [InlineData(-100, false)]
    [InlineData(1.5f, false)]
    [InlineData(4, true)]
    public void TextsSideBySideAreApartUntilTheirGlyphsShareMoreThanATouch(float overlap, bool flawed)
    {
        using var host = new TestHost();
        var (left, right) = (Text(host, "Left", "Weiter"), Text(host, "Right", "Zurück"));
        host.Step();

        // Needs the step before it, because it reads where the labels were drawn, and the one
        // after it, so that the check sees the new place.
        PutBeside(left, right, overlap);
        host.Step();

        Assert.Equal(flawed ? [Overlapping(right, left)] : [], new TextCheck(_ => false).FlawsOf(Engine.Renderer.Items));
    }

    private static Label Text(TestHost host, string name, string text)
    {
        var label = host.Add(new Label(text, FontSize));
        label.Owner.Named(name).Centred().Sized(400, 100);
        return label;
    }

    private static string Overlapping(Label over, Label under) =>
        $"\"{over.Text}\" at {over.Owner} overlaps \"{under.Text}\" at {under.Owner}";

    private static SceneObject Card(Color color) => new SceneObject("Card").With(new Shape(color));

    /// <summary>Moves the second text to the right of the first, so that their ink shares this width.</summary>
    private static void PutBeside(Label left, Label right, float overlap)
    {
        var (leftInk, rightInk) = (InkOnScreen(left), InkOnScreen(right));
        // Ink is measured on screen but Position is in scene units, hence the division. If the
        // left ink ends at 500, the right begins at 420, the overlap is 4 and the scale is 2, the
        // label moves by (500 - 4 - 420) / 2 = 38.
        var scale = Engine.Renderer.Items.ToArray().First(item => item.Visual == right).ToScreen.M11;
        right.Owner.Position = new Vector2(
            right.Owner.Position.X + ((leftInk.Max.X - overlap - rightInk.Min.X) / scale), left.Owner.Position.Y);
    }

    private static Rect InkOnScreen(Label label)
    {
        var item = Engine.Renderer.Items.ToArray().First(item => item.Visual == label);
        List<Rect> boxes = [];
        label.AddInkBoxes(item.Rect, boxes);
        // Joins the boxes into the smallest one around them all. A label without ink has no boxes,
        // and Aggregate throws on an empty list.
        return boxes.Select(box => box.Transform(item.ToScreen))
            .Aggregate((all, box) => new Rect(Vector2.Min(all.Min, box.Min), Vector2.Max(all.Max, box.Max)));
    }
}
