using Quadrille.Game.Tables;
using Quadrille.Game.Windows;
using Quadrille.Host.Scenes;

namespace Quadrille.Game.Screens.Themes;

/// <summary>The themes tab: a pager of large previews, and a strip of small ones that steers it.</summary>
[WindowPrefab(nameof(ThemeWnd))]
public sealed class ThemeWnd : Window<ThemeWnd>
{
    /// <summary>The strip's last cell, which promises more themes.</summary>
    public const int PlaceholderId = -1000;

    /// <summary>The page opens here whichever theme is in use.</summary>
    private const int OpeningIndex = 2;

    protected override void OnOpen()
    {
        WinStyle |= WindowStyle.TabPage;
        var strip = Root.Part<UIThemeList>("ThemeSmallList");
        var pager = Root.Part<UIThemeBigList>("ThemeBigList");
        (strip.BigThemeList, pager.ThemeList) = (pager, strip);

        var themes = ThemeDataManager.Instance.GetAllItem();
        strip.InitData([.. themes, new ThemeData { ID = PlaceholderId }]);
        pager.InitData(themes);
        pager.JumpToIndex(Math.Min(OpeningIndex, themes.Length - 1));
    }
}
