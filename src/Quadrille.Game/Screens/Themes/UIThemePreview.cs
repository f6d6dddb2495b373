using Quadrille.Game.Localisation;
using Quadrille.Game.Tables;
using Quadrille.Game.Widgets;
using Quadrille.Game.Windows;
using Quadrille.Host.Graphics;
using Quadrille.Host.Scenes;

namespace Quadrille.Game.Screens.Themes;

/// <summary>A page of the pager: the theme's name and picture, on a card in the picture's colours.</summary>
public sealed class UIThemePreview : UIItemView
{
    /// <summary>A patch that no tile covers, so small that it stretches into a wash of colour.</summary>
    private static readonly Rect Scenery = new(0.04f, 0.44f, 0.002f, 0.002f);

    public override void OnUpdate()
    {
        if (Data is ThemeData theme)
        {
            var picture = SpriteManager.GetSprite(theme.ImageName);
            Owner.Part<Shape>("Picture").Picture = picture;
            Owner.Part<Shape>("Wash").Picture = picture.Portion(Scenery);
            Owner.Part<LocalizationText>("Name").SetKey(theme.Name);
        }
    }
}
