/*
 * Ties one row's settings type to its looks, its optional label and switcher, and one click
 * callback. A tap on the row's button or a flip of the switcher in either direction ends in
 * OnClickSelected, which only reports the type. State changes when code outside the row sets it.
 */
using Quadrille.Game.Core;
using Quadrille.Game.Screens.Songs;
using Quadrille.Host.Interface;
using Quadrille.Host.Scenes;
using Quadrille.Host.Text;

namespace Quadrille.Game.Screens.Settings;

/// <summary>One row of the settings.</summary>
public sealed class UISettingItem(SettingItemType settingType) : Component
{
    /// <summary>
    /// Doubles as an index into ShowObjectList, so the look for On must come first.
    /// </summary>
    public const int On = 0;
    public const int Off = 1;

    public SettingItemType SettingType => settingType;

    /// <summary>The look of each state.</summary>
    public IReadOnlyList<UIObjectList> ShowObjectList { get; init; } = [];

    public Label? ValueLabel { get; init; }

    public UISwitcher? Switcher { get; init; }

    public Action<SettingItemType>? ClickAction { get; set; }

    public int State
    {
        get;
        set
        {
            field = value;
            // The switcher is set silently, so this raises no event and cannot loop back into
            // OnClickSelected.
            Switcher?.IsOn = value == On;
            foreach (var look in ShowObjectList)
            {
                look.Hide();
            }

            // Comes after the hiding, so an object shared by two looks ends up visible. An index
            // outside the list shows no look.
            ShowObjectList.ElementAtOrDefault(value)?.Show();
        }
    }

    public string StringText
    {
        get => ValueLabel?.Text ?? "";
        set => ValueLabel?.Text = value;
    }

    public void OnClickSelected()
    {
        GameLog.Debug("On Click Selected " + settingType);
        ClickAction?.Invoke(settingType);
    }

    protected override void OnCreate()
    {
        Owner.Get<Button>()?.Clicked += OnClickSelected;
        Switcher?.OnEvents += OnClickSelected;
        Switcher?.OffEvents += OnClickSelected;
    }
}
