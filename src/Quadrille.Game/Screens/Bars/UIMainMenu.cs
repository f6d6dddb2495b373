/*
 * Runs the tab bar. A tap or SetOn ends in OnToggle, which sets the tab's look and, for a newly
 * selected tab, stores its number, opens its page and hides the other pages.
 * GameDataManager.HomeSelectedPage holds the current tab and keeps a page from being opened again.
 * Initialize must run before SetOn, since the tab array is empty until then.
 */
using Quadrille.Game.Analytics;
using Quadrille.Game.Core;
using Quadrille.Game.Player;
using Quadrille.Game.Screens.Home;
using Quadrille.Game.Screens.Search;
using Quadrille.Game.Screens.Settings;
using Quadrille.Game.Screens.Themes;
using Quadrille.Game.Sound;
using Quadrille.Game.Widgets;
using Quadrille.Game.Windows;
using Quadrille.Host.Scenes;

namespace Quadrille.Game.Screens.Bars;

/// <summary>The four tabs at the bottom of the menus. Selecting one opens its page and hides the others.</summary>
public sealed class UIMainMenu(SceneObject parent) : UIItem(parent)
{
    public const int HomeTab = 0;
    public const int ThemesTab = 1;
    public const int SearchTab = 2;
    public const int SettingsTab = 3;

    /// <summary>
    /// In the order of the tab constants, because the index here is the tab number used throughout.
    /// </summary>
    private static readonly string[] TabNames = ["LevelToggle", "ShopToggle", "SearchToggle", "SettingsToggle"];

    private UIMainMenuToggle[] tabs = [];
    /// <summary>
    /// True only during SetOn, so that OnToggle skips the click sound.
    /// </summary>
    private bool isMuted;

    public override string PrefabName => nameof(UIMainMenu);

    /// <summary>Selects a tab without the click. A number that is no tab's means the settings.</summary>
    public void SetOn(int index)
    {
        index = index is >= HomeTab and <= SettingsTab ? index : SettingsTab;
        isMuted = true;
        tabs[index].Toggle.IsOn = true;
        // Brings the look and page up to date even if the setter raises no Changed. If it does
        // raise it, this second call stops at the HomeSelectedPage check.
        OnToggle(index, isOn: true);
        isMuted = false;
    }

    protected override bool Initialize()
    {
        tabs = Array.ConvertAll(TabNames, SelfObject!.Part<UIMainMenuToggle>);
        foreach (var (index, tab) in tabs.Index())
        {
            // Each pass of the loop has its own index, so each handler keeps its own tab's number.
            tab.Toggle.Changed += isOn => OnToggle(index, isOn);
        }

        CheckShopRedpoint();
        return true;
    }

    private static void OpenPage(int index)
    {
        switch (index)
        {
            case HomeTab:
                AnalyticHelper.FireEvent(Event_Type.click_tab_main);
                GlobalFunc.OpenWnd<HomeWnd>();
                break;
            case ThemesTab:
                AnalyticDataHelper.Track(EventName.enter_tabSkin);
                GlobalFunc.OpenWnd<ThemeWnd>();
                break;
            case SearchTab:
                AnalyticHelper.FireEvent(Event_Type.click_tab_search);
                GlobalFunc.OpenWnd<SearchNewWnd>();
                AnalyticDataHelper.Track(EventName.enter_search);
                break;
            default:
                AnalyticHelper.FireEvent(Event_Type.click_tab_setting);
                GlobalFunc.OpenWnd<SettingWnd>();
                break;
        }
    }

    private static void HidePagesBut(int index)
    {
        // Must follow the tab numbers too, as Where compares the position with the index. A page
        // that doesn't exist yet is null and is skipped.
        IWindow?[] pages = [HomeWnd.Existing, ThemeWnd.Existing, SearchNewWnd.Existing, SettingWnd.Existing];
        foreach (var page in pages.Where((_, tab) => tab != index))
        {
            page?.Hide();
        }
    }

    private void OnToggle(int index, bool isOn)
    {
        tabs[index].SetEnable(isOn);
        // A tab being switched off needs just its look changed, and the tab already stored opens
        // nothing.
        if (!isOn || GameDataManager.HomeSelectedPage == index)
        {
            return;
        }

        // Stored before the page opens, so a further toggle of this tab in the meantime returns
        // above.
        GameDataManager.HomeSelectedPage = index;
        if (!isMuted)
        {
            SoundManager.Click();
        }

        OpenPage(index);
        HidePagesBut(index);
        if (index == ThemesTab)
        {
            GameDataManager.SetInt(PrefsType.clickMainMenuShopButton, 1);
            CheckShopRedpoint();
        }
    }

    /// <summary>
    /// The dot shows while the stored number is 0; selecting the themes tab stores 1 and hides it.
    /// </summary>
    private void CheckShopRedpoint() =>
        tabs[ThemesTab].SetRedPoint(GameDataManager.GetInt(PrefsType.clickMainMenuShopButton) == 0);
}
