/*
 * Builds the rating dialog: a row of stars above a refusal button and a rate button. RateUsWnd
 * finds the buttons by name but the stars by their order, which has to run from left to right. The
 * rate button starts hidden, and the window shows it once a star is tapped.
 */
using Quadrille.Game.Widgets;
using Quadrille.Game.Widgets.Kit;
using Quadrille.Host.Interface;
using Quadrille.Host.Scenes;

namespace Quadrille.Game.Screens.RateUs;

internal static class RateUsLayout
{
    private const float StarSide = 132;
    private const float ButtonWidth = 380;

    public static SceneObject Build() => Ui.Dialog("RateUsTitle", height: 700, closeName: null,
        Ui.Text("Advice", "RateUsAdvice", TextLook.Note).Across(Anchor.Top, 100, y: -140, left: 60, right: 60),
        Ui.Row("Stars", Spacing.Gap, Enumerable.Range(0, RateUsWnd.StarCount).Select(Star)).Centred(),
        Ui.Row("Buttons", Spacing.Gap,
            Ui.SecondaryButton("IbtnCancle", "NotNow").Sized(ButtonWidth, Spacing.ButtonHeight),
            Ui.PrimaryButton("IbtnSure", "Rate").Sized(ButtonWidth, Spacing.ButtonHeight).Hidden())
            .At(Anchor.Bottom, 120));

    /// <summary>
    /// Each star holds its lit and unlit pictures in one place, and the ComToggle is given both, so
    /// the window sets a single value for each star.
    /// </summary>
    private static SceneObject Star(int position)
    {
        var unlit = Ui.Icon(Icons.Star, StarSide, Palette.Dim.WithAlpha(0.35f), "Unlit");
        var lit = new SceneObject("Lit").With(new PopIn())
            .With(Ui.Glow(Palette.Gold.WithAlpha(0.4f), 1.7f * StarSide), Ui.Icon(Icons.Star, StarSide, Palette.Gold));
        return new SceneObject($"Star{position}").Sized(StarSide).With(unlit, lit)
            .With(new Button(), new ComToggle(lit, unlit));
    }
}
