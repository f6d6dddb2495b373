using Quadrille.Game.Widgets.Kit;
using Quadrille.Host.Graphics;
using Quadrille.Host.Text;

namespace Quadrille.Driver.Tour;

/// <summary>
/// Finds the texts of a frame that a player could not read whole: a missing glyph, a text too small, too big for
/// its box or cut short, and two texts of different controls drawn over each other.
/// </summary>
/// <param name="mayBeCut">Texts that are not translations and may end in "…" where they are too long, such as song titles.</param>
public sealed class TextCheck(Func<string, bool> mayBeCut)
{
    /// <summary>Glyphs that only touch, within a pixel at the smallest window, are apart.</summary>
    private const float Touching = 2;

    /// <summary>An opaque visual between two texts hides the one behind.</summary>
    private const float Opaque = 0.99f;

    private readonly List<Rect> inkInObject = [];

    /// <summary>The problems of each shown text and of each pair of them, back to front.</summary>
    public List<string> FlawsOf(ReadOnlySpan<DrawItem> items)
    {
        List<string> flaws = [];
        List<ShownText> shown = [];
        for (var i = 0; i < items.Length; i++)
        {
            if (items[i] is { Visual: Label { Text.Length: > 0 } label } item && item.Opacity * label.Color.A > 0)
            {
                if (FlawOf(label) is { } flaw)
                {
                    flaws.Add($"\"{label.Text}\" {flaw} at {label.Owner}");
                }

                shown.Add(new ShownText(i, label, InkOnScreen(item, label)));
            }
        }

        for (var back = 0; back < shown.Count; back++)
        {
            for (var front = back + 1; front < shown.Count; front++)
            {
                if (ShowsOverlap(items, shown[back], shown[front]))
                {
                    var (under, over) = (shown[back].Label, shown[front].Label);
                    flaws.Add($"\"{over.Text}\" at {over.Owner} overlaps \"{under.Text}\" at {under.Owner}");
                }
            }
        }

        return flaws;
    }

    /// <summary>Whether any glyph of the one is drawn over a glyph of the other where nothing opaque lies between.</summary>
    private static bool ShowsOverlap(ReadOnlySpan<DrawItem> items, ShownText back, ShownText front)
    {
        if (back.Label == front.Label || Apart(back.Bounds, front.Bounds))
        {
            return false;
        }

        // A card may hide where some glyphs meet and leave others in sight, so each meeting is looked at.
        foreach (var behind in back.Ink)
        {
            foreach (var before in front.Ink)
            {
                var common = behind.Intersect(before);
                if (common.Width > Touching && common.Height > Touching && !IsHidden(items, back, front, common))
                {
                    return true;
                }
            }
        }

        return false;
    }

    private static bool Apart(Rect one, Rect other)
    {
        var common = one.Intersect(other);
        return common.Width <= Touching || common.Height <= Touching;
    }

    /// <summary>Whether something opaque is drawn between the two texts over all of this area.</summary>
    private static bool IsHidden(ReadOnlySpan<DrawItem> items, ShownText back, ShownText front, Rect area)
    {
        for (var i = back.Index + 1; i < front.Index; i++)
        {
            if (items[i] is { Visual: Shape { IsAdditive: false, Outline: <= 0 } shape } item
                && item.Opacity * Math.Min(shape.Color.A, (shape.EndColor ?? shape.Color).A) >= Opaque)
            {
                var covered = item.Rect.Transform(item.ToScreen).Intersect(item.Clip);
                if (covered.Intersect(area) == area)
                {
                    return true;
                }
            }
        }

        return false;
    }

    private string? FlawOf(Label label) => label switch
    {
        { HasMissingGlyphs: true } => "has a missing glyph",
        { Overflows: true } => "overflows its box",
        { IsCut: true } when !mayBeCut(label.Text) => "is cut short",
        { ShownFontSize: < TextLook.SmallestSize } => "is too small to read",
        _ => null,
    };

    private List<Rect> InkOnScreen(in DrawItem item, Label label)
    {
        inkInObject.Clear();
        label.AddInkBoxes(item.Rect, inkInObject);
        List<Rect> ink = [];
        foreach (var box in inkInObject)
        {
            var onScreen = box.Transform(item.ToScreen).Intersect(item.Clip);
            if (!onScreen.IsEmpty)
            {
                ink.Add(onScreen);
            }
        }

        return ink;
    }

    private sealed record ShownText(int Index, Label Label, List<Rect> Ink)
    {
        public Rect Bounds { get; } = Ink.Count == 0
            ? default
            : Ink.Aggregate((all, box) => new Rect(Vector2.Min(all.Min, box.Min), Vector2.Max(all.Max, box.Max)));
    }
}
