/*
 * Runs the settings tab: it reads the stored settings into the rows and carries out what a tapped
 * row stands for. OnOpen collects the rows by type and gives each the same click action, which
 * leads to OnClickItemAction. Switches go through Switch, which flips the setting and then redraws
 * the rows from GameDataManager; other rows open a window, count a tap or change the theme. The
 * rows are also redrawn when the tab is shown and when the language changes.
 */
using Quadrille.Game.Analytics;
using Quadrille.Game.Core;
using Quadrille.Game.Localisation;
using Quadrille.Game.Player;
using Quadrille.Game.Screens.DebugPanel;
using Quadrille.Game.Screens.Languages;
using Quadrille.Game.Screens.Latency;
using Quadrille.Game.Screens.RateUs;
using Quadrille.Game.Sound;
using Quadrille.Game.Widgets;
using Quadrille.Game.Windows;
using Quadrille.Host.Scenes;

namespace Quadrille.Game.Screens.Settings;

/// <summary>The last tab. Its layout chooses which kinds of item there are.</summary>
[WindowPrefab(nameof(SettingWnd))]
public sealed class SettingWnd : Window<SettingWnd>
{
    /// <summary>So many taps on the version open the debug panel.</summary>
    public const int DebugTaps = 10;

    private static readonly string[] ThemeNames = ["Default", "EDM", "Pop", "Sky", "Blue", "Light"];

    /// <summary>
    /// Filled in OnOpen with the rows the layout built. A type without a row is not in it, so the
    /// setters below skip that type.
    /// </summary>
    private Dictionary<SettingItemType, UISettingItem> settingItems = [];
    /// <summary>
    /// The theme that the next tap will store, not the current one.
    /// </summary>
    private int themeIndex;
    private int clickCount;

    private static SoundManager Sounds => SoundManager.Instance!;

    public UISettingItem? GetItem(SettingItemType type) => settingItems.GetValueOrDefault(type);

    /// <summary>
    /// A type without a case here does nothing.
    /// </summary>
    public void OnClickItemAction(SettingItemType type)
    {
        switch (type)
        {
            case SettingItemType.Sound:
                // Assigned from right to left: the negated stored value goes to the sound manager
                // first and then into the stored setting, so both end up equal.
                Switch(() => GameDataManager.SfxOn = Sounds.SfxOn = !GameDataManager.SfxOn);
                break;
            case SettingItemType.Music:
                Switch(FlipMusic);
                break;
            case SettingItemType.Vibrate:
                Switch(() => GameDataManager.Vibrate = !GameDataManager.Vibrate);
                break;
            case SettingItemType.Languages:
                SoundManager.Click();
                GlobalFunc.OpenWnd<LanguageWnd>();
                break;
            case SettingItemType.Latency:
                GlobalFunc.OpenWnd<LatencySettingWnd>();
                break;
            case SettingItemType.Rateus:
                GlobalFunc.OpenWnd<RateUsWnd>();
                break;
            case SettingItemType.AboutUs:
                SoundManager.Click();
                break;
            case SettingItemType.Version:
                CountVersionTap();
                break;
            case SettingItemType.Theme:
                ShowNextTheme();
                break;
        }
    }

    protected override void OnOpen()
    {
        WinStyle |= WindowStyle.TabPage;
        Root.Part("BtnClose").OnClick(GotoPrevWindow);
        Sounds.SfxOn = GameDataManager.SfxOn;
        LanguageManager.LanguageChanged += OnLanguageChanged;
        // Inactive rows are left out. Two active rows of one type would make ToDictionary throw.
        settingItems = Root.Part("RootParent").GetAllInChildren<UISettingItem>()
            .Where(item => item.Owner.Active)
            .ToDictionary(item => item.SettingType);
        foreach (var item in settingItems.Values)
        {
            item.ClickAction = OnClickItemAction;
        }

        UpdateStates();
    }

    protected override void OnShow()
    {
        AnalyticHelper.SetPage("Setting");
        UpdateStates();
    }

    /// <summary>
    /// The event belongs to LanguageManager and outlives the window, so staying subscribed would
    /// keep the closed window in memory and go on updating it.
    /// </summary>
    protected override void OnClose() => LanguageManager.LanguageChanged -= OnLanguageChanged;

    private static void FlipMusic()
    {
        // Here the sound manager changes first and its resulting state is stored, the reverse of
        // the sound switch. The two must agree before UpdateStates copies the stored value back.
        Sounds.SwitchMusicState();
        GameDataManager.MusicOn = Sounds.MusicOn;
        if (Sounds.MusicOn)
        {
            SoundManager.Click();
        }
    }

    private void OnLanguageChanged(string language) => UpdateStates();

    /// <summary>
    /// The stored settings are the source for everything shown, so this can be called again at any
    /// time without changing them.
    /// </summary>
    private void UpdateStates()
    {
        Sounds.MusicOn = GameDataManager.MusicOn;
        SetItemState(SettingItemType.Sound, GameDataManager.SfxOn);
        SetItemState(SettingItemType.Music, GameDataManager.MusicOn);
        SetItemState(SettingItemType.Vibrate, GameDataManager.Vibrate);
        SetItemText(SettingItemType.Languages, LanguageManager.GetNativeLangName(LanguageManager.UsedLanguage));
        SetItemText(SettingItemType.Version, Const.AppVersion);
    }

    private void SetItemState(SettingItemType type, bool isOn) =>
        GetItem(type)?.State = isOn ? UISettingItem.On : UISettingItem.Off;

    private void SetItemText(SettingItemType type, string text) => GetItem(type)?.StringText = text;

    /// <summary>
    /// The click is asked for before the flip, while the old setting still holds. The rows are
    /// redrawn last, since they read the new value.
    /// </summary>
    private void Switch(Action flip)
    {
        SoundManager.Click();
        flip();
        UpdateStates();
    }

    private void CountVersionTap()
    {
        // The tenth tap opens the panel and starts the count again. Nothing else resets it, so the
        // taps may be slow or spread over several visits.
        if (++clickCount == DebugTaps)
        {
            clickCount = 0;
            // The callback adds this window to the panel's PrevWindow.
            GlobalFunc.OpenWnd<DebugWnd>(() => DebugWnd.Instance.PrevWindow.Add(this));
        }
    }

    /// <summary>
    /// The first tap stores "Default" at index 0 and moves on to 1. After "Light" at 5, (5 + 1) % 6
    /// = 0 starts the round again.
    /// </summary>
    private void ShowNextTheme()
    {
        GameDataManager.Theme = ThemeNames[themeIndex];
        SetItemText(SettingItemType.Theme, GameDataManager.Theme);
        themeIndex = (themeIndex + 1) % ThemeNames.Length;
    }
}
