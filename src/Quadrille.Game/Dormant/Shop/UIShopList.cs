using Quadrille.Game.Tables;
using Quadrille.Game.Widgets;
using Quadrille.Host.Interface;
using Quadrille.Host.Scenes;

namespace Quadrille.Game.Dormant.Shop;

/// <summary>Lists the shop's free videos, the only kind of row that has a cell.</summary>
public sealed class UIShopList(RecyclingList list) : Component
{
    private const int FreeVideo = 1;
    private const float CellHeight = 210;

    public void InitData(IEnumerable<ShopData> rows, int index = 0)
    {
        list.Load(UIItemView.Source([.. rows.Where(row => row.Type == FreeVideo)], ShopLayouts.VideoItem, CellHeight));
        if (index > 0)
        {
            list.JumpTo(index);
        }
    }
}
