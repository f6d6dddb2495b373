using Quadrille.Host.Interface;
using Quadrille.Host.Scenes;

namespace Quadrille.Game.Screens.Settings;

/// <summary>Tells of the flips of a sliding switch, which begins switched on.</summary>
public sealed class UISwitcher : Component
{
    private readonly Toggle toggle;

    public UISwitcher(Toggle toggle)
    {
        this.toggle = toggle;
        IsOn = true;
        toggle.Changed += Raise;
    }

    public event Action? OnEvents;

    public event Action? OffEvents;

    /// <summary>Whether the position in which the switch starts is announced like a flip.</summary>
    public bool InvokeAtStart { get; init; } = true;

    /// <summary>Setting it raises no event.</summary>
    public bool IsOn
    {
        get => toggle.IsOn;
        set => toggle.SetSilently(value);
    }

    /// <summary>Flips the switch as a tap does.</summary>
    public void AnimateSwitch() => toggle.IsOn = !IsOn;

    protected override void OnStart()
    {
        if (InvokeAtStart)
        {
            Raise(IsOn);
        }
    }

    private void Raise(bool isOn) => (isOn ? OnEvents : OffEvents)?.Invoke();
}
