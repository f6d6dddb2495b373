/*
 * Builds the page of most popular songs and the help dialog that its banner leads to. ActivityWnd
 * and ActivityPopWnd attach the clicks by the part names used here. Both layouts draw the same
 * flame at different sizes.
 */
using Quadrille.Game.Screens.Songs;
using Quadrille.Game.Widgets.Kit;
using Quadrille.Host.Scenes;

namespace Quadrille.Game.Screens.Popular;

internal static class ActivityLayouts
{
    private const float BannerHeight = 240;
    /// <summary>
    /// The button's height with 26 above and below it. The song list takes the same value as its
    /// bottom margin, so it ends where the bar begins.
    /// </summary>
    private const float BottomHeight = Spacing.ButtonHeight + 2 * 26;

    /// <summary>
    /// Window hands out the scroller it makes, and UISongList needs that very one to load rows into
    /// the list on the page.
    /// </summary>
    public static SceneObject Page() => Ui.Screen(Ui.Group("Page",
        Banner().Across(Anchor.Top, BannerHeight, left: Spacing.Margin, right: Spacing.Margin),
        SongListLayout.Window(nameof(UISongList), "NoSongs", out var scroller).With(new UISongList(scroller))
            .Stretched(top: BannerHeight + Spacing.Gap, bottom: BottomHeight),
        Ui.Box("Bottom", Palette.Bar, radius: 0).Across(Anchor.Bottom, BottomHeight)
            .With(Ui.SecondaryButton(Ui.BackButtonName, "Back", Icons.Back).Centred())));

    public static SceneObject Help() => Ui.Dialog("MostPopular", height: 660, "btnClose",
        Flame(200).At(Anchor.Top, 180),
        Ui.Text("Text", "MostPopularHelp", TextLook.Body.Wrapped).Stretched(left: 70, top: 396, right: 70, bottom: 36));

    /// <summary>
    /// The two texts keep 232 free on the left for the flame and 140 on the right for the help
    /// button.
    /// </summary>
    private static SceneObject Banner() => Ui.HeroCard("Banner",
        Flame(160).At(Anchor.Left, Spacing.Margin),
        Ui.Text("Title", "MostPopular", TextLook.Title.Left).Across(Anchor.Centre, 80, y: 32, left: 232, right: 140),
        Ui.Text("Text", "MostPopularAdvice", TextLook.Caption.Left.Wrapped.In(Palette.Text.WithAlpha(0.82f)))
            .Across(Anchor.Centre, 80, y: -40, left: 232, right: 140),
        Ui.IconButton("ButtonHelp", Icons.Help, Spacing.Target, Palette.Ink.WithAlpha(0.35f)).At(Anchor.Right, 36));

    /// <summary>
    /// The icon takes 0.6 of the side: 96 in the banner's 160, and 120 in the dialog's 200.
    /// </summary>
    private static SceneObject Flame(float side) => Ui.Gradient("Flame", Palette.Gold, Palette.Pink, side / 2)
        .Sized(side).With(Ui.Icon(Icons.Fire, side * 0.6f).Centred());
}
