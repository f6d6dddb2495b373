/*
 * Marks itself as a tab page, keeping its other style flags, and hands the whole shop table to
 * UIShopList, which picks the rows to show.
 */
using Quadrille.Game.Tables;
using Quadrille.Game.Windows;
using Quadrille.Host.Scenes;

namespace Quadrille.Game.Dormant.Shop;

/// <summary>A tab page that lists the shop table.</summary>
[WindowPrefab(nameof(ShopWnd))]
public sealed class ShopWnd : Window<ShopWnd>
{
    protected override void OnOpen()
    {
        WinStyle |= WindowStyle.TabPage;
        Root.Part<UIShopList>("UIShopList").InitData(ShopDataManager.Instance.GetAllItem());
    }
}
