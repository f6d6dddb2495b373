/*
 * Builds the shop page and the cell for a free video. UIShopList passes VideoItem to its list as
 * the cell maker, and UIShopVideoItem fills the named parts.
 */
using Quadrille.Game.Ads;
using Quadrille.Game.Dormant.Ads;
using Quadrille.Game.Widgets.Kit;
using Quadrille.Host.Interface;
using Quadrille.Host.Scenes;

namespace Quadrille.Game.Dormant.Shop;

internal static class ShopLayouts
{
    public static SceneObject Page()
    {
        // The same object is both the list's empty state and a child of the screen, so the list
        // can control what the page shows.
        var empty = Ui.EmptyState("Empty", "coming_soon").Centred();
        var list = new RecyclingList(spacing: Spacing.Gap) { EmptyState = empty };
        return Ui.Screen(
            new SceneObject("UIShopList").With(list, new UIShopList(list))
                .Stretched(Spacing.Margin, Spacing.TopBar, Spacing.Margin, Spacing.TabBar),
            empty);
    }

    /// <summary>
    /// The amount lies between its neighbours: the small icon ends at 220 + 56 = 276, before 296,
    /// and the button takes 440 + 30 = 470 of the 480 kept free.
    /// </summary>
    public static SceneObject VideoItem() => Ui.Card("UIShopVideoItem",
        Ui.Icon(Icons.CoinPile, 170, name: "BigIcon").At(Anchor.Left, 20),
        Ui.Icon(Icons.Coin, 56, name: "SmallIcon").At(Anchor.Left, 220),
        Ui.Label("Amount", TextLook.Title.Left).Stretched(left: 296, right: 480),
        Ui.PrimaryButton("Button", "WatchVideo", Icons.Video).Sized(440, 104).At(Anchor.Right, 30)
            .With(new AdProduct(AdType.FreeDiamonds))).With(new UIShopVideoItem());
}
