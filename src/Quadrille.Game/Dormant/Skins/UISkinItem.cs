using Quadrille.Game.Screens.Themes;
using Quadrille.Game.Themes;

namespace Quadrille.Game.Dormant.Skins;

/// <summary>A theme's small cell for a song: it marks the theme that is being tried, not the one in use.</summary>
public sealed class UISkinItem : UIThemeItem
{
    protected override float Enlargement => 1.25f;

    protected override int SelectedId => ThemeManager.SelectedSkinId;

    protected override bool MarksUsedTheme => false;
}
