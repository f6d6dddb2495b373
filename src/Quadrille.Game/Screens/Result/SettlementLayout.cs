/*
 * Builds the scene tree of the result screen as two panels that start hidden: a song list that
 * ends above the bottom bar, and the bar with its row of buttons. SettlementWnd finds the panels
 * and buttons by the names given here, so a name must change in both places. The whole row is
 * built at once, and that window decides which buttons are active.
 */
using Quadrille.Game.Ads;
using Quadrille.Game.Screens.Songs;
using Quadrille.Game.Widgets;
using Quadrille.Game.Widgets.Kit;
using Quadrille.Host.Interface;
using Quadrille.Host.Scenes;

namespace Quadrille.Game.Screens.Result;

internal static class SettlementLayout
{
    private const float BarHeight = 170;
    private const float RoundSide = Spacing.ButtonHeight;

    public static SceneObject Build()
    {
        // The banner's height is read once, as the screen is built. It raises the list's lower
        // edge and makes the bar's background taller by the same amount.
        var bottom = BarHeight + AdsManager.Instance.GetBannerHeight();
        return Ui.Screen(
            Ui.HiddenPanel("moveNextSong", AnimDirection.Right,
                SongListLayout.Build().Stretched(top: Spacing.TopBar, bottom: bottom)),
            Ui.HiddenPanel("downButtons", AnimDirection.Down,
                Ui.Box("Bar", Palette.Bar, radius: 0).Across(Anchor.Bottom, bottom),
                Ui.Row("bannerAdapter", spacing: 24,
                    Ui.IconButton("ButtonHome", Icons.Home, RoundSide),
                    Favourite(),
                    Ui.SecondaryButton("ButtonRestartLeft", "Replay").Sized(0, RoundSide).Flexible(2),
                    Ui.PrimaryButton("ButtonRestart", "Replay", Icons.Replay).Sized(0, RoundSide).Flexible(3),
                    Ui.PrimaryButton("ButtonNext", "NextSong").Sized(0, RoundSide).Flexible(3),
                    Ui.PrimaryButton("ButtonAdNext", "NextSong", Icons.Video).Sized(0, RoundSide).Flexible(3))
                    .Across(Anchor.Bottom, BarHeight, left: Spacing.Margin, right: Spacing.Margin)
                    .With(new BannerAdapter())));
    }

    private static SceneObject Favourite()
    {
        // The filled heart takes its size from the outline, so the two match when the switcher
        // swaps them.
        var button = Ui.IconButton("ButtonFavorite", Icons.HeartOutline, RoundSide);
        var outline = button.Part("Icon");
        var mark = Ui.Icon(Icons.Heart, outline.Size.X, Palette.Pink, "Mark").Centred();
        return button.With(new Switcher(mark, outline)).With(mark);
    }
}
