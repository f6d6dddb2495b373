/*
 * Builds the banner as a strip with the ad label and one tip in a row, and gives it a
 * BannerPlacement, which sets its height on the screen again at every late tick.
 */
using Quadrille.Game.Ads;
using Quadrille.Game.Ads.Mediation;
using Quadrille.Game.Widgets.Kit;
using Quadrille.Host.Graphics;
using Quadrille.Host.Interface;
using Quadrille.Host.Scenes;

namespace Quadrille.Services.Ads.Cards;

/// <summary>A strip along the bottom of the screen with a tip about the game. It takes no taps.</summary>
internal static class BannerLayout
{
    private static readonly string[] TipKeys = ["AdBannerThemes", "AdBannerSearch", "AdBannerEndless"];
    private static readonly Insets Margins = new(Spacing.Margin, 0, Spacing.Margin, 0);

    /// <summary>
    /// The remainder sends the tips round: turns 0, 1 and 2 take each key once, and turn 3 is back
    /// at AdBannerThemes. The turn must not be negative.
    /// </summary>
    public static SceneObject Build(int turn) => Canvas.FullScreen("AdBanner", BannerPlace.Order).With(
        Ui.Box("Strip", Palette.Card, radius: 0).Across(Anchor.Bottom, AdMediation.TabletBannerHeight)
            .With(new Stack(Axis.Horizontal, Spacing.Gap) { Padding = Margins })
            .With(new BannerPlacement())
            .With(
                CardLayout.AdLabel(),
                Ui.Text("Tip", TipKeys[turn % TipKeys.Length], TextLook.Caption.Left.Wrapped)
                    .Sized(0, AdMediation.TabletBannerHeight).Flexible()));
}
