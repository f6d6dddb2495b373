/*
 * Fills a shop cell from its row: two sprites looked up by name and the amount with a plus sign,
 * so 50 reads as +50.
 */
using Quadrille.Game.Tables;
using Quadrille.Game.Widgets;
using Quadrille.Game.Windows;
using Quadrille.Host.Graphics;
using Quadrille.Host.Scenes;
using Quadrille.Host.Text;

namespace Quadrille.Game.Dormant.Shop;

/// <summary>A row of the shop whose button asks for a rewarded video.</summary>
public sealed class UIShopVideoItem : UIItemView
{
    public override void OnUpdate()
    {
        // Data of another type, or null, leaves the cell's contents as they were.
        if (Data is ShopData row)
        {
            Owner.Part<Image>("BigIcon").Sprite = SpriteManager.GetSprite(row.BigIcon);
            Owner.Part<Image>("SmallIcon").Sprite = SpriteManager.GetSprite(row.SmallIcon);
            Owner.Part<Label>("Amount").SetNumber(row.Amount, prefix: "+");
        }
    }
}
