using Quadrille.Game.Sound;
using Quadrille.Game.Widgets;
using Quadrille.Host.Interface;
using Quadrille.Host.Scenes;

namespace Quadrille.Game.Screens.Home;

/// <summary>A row of choices, of which one is on.</summary>
public sealed class UISongFilter : UIItemView
{
    private List<Toggle> toggleList = [];

    /// <summary>Hears the index of the choice that was switched on.</summary>
    public Action<int>? OnToggleChange { get; set; }

    public Toggle? GetToggle(int index) => toggleList.ElementAtOrDefault(index);

    protected override void OnInit()
    {
        toggleList = Owner.GetAllInChildren<Toggle>();
        foreach (var (index, toggle) in toggleList.Index())
        {
            toggle.Changed += isOn => OnValueChanged(index, isOn);
        }
    }

    private void OnValueChanged(int index, bool isOn)
    {
        if (isOn)
        {
            SoundManager.Click();
            OnToggleChange?.Invoke(index);
        }
    }
}
