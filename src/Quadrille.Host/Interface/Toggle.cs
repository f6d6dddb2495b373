using Quadrille.Host.Scenes;

namespace Quadrille.Host.Interface;

/// <summary>A button that is on or off. In a group a click only switches it on, and the others off.</summary>
public sealed class Toggle(bool isOn = false) : Button
{
    private bool isOn = isOn;

    /// <summary>
    /// Raised for every change, by click or by code. In a group, the one that goes off is heard first.
    /// </summary>
    public event Action<bool>? Changed;

    /// <summary>Raised for silent changes too, for whatever draws the toggle.</summary>
    public event Action<bool>? Shown;

    public bool IsOn
    {
        get => isOn;
        set => Switch(value, notifies: true);
    }

    /// <summary>Unless set, the nearest group above the toggle when it is created.</summary>
    public ToggleGroup? Group
    {
        get;
        set
        {
            field?.Members.Remove(this);
            field = value;
            field?.Members.Add(this);
        }
    }

    /// <summary>Active while the toggle is on.</summary>
    public SceneObject? OnLook { get; init; }

    /// <summary>Active while the toggle is off.</summary>
    public SceneObject? OffLook { get; init; }

    public void SetSilently(bool value) => Switch(value, notifies: false);

    protected override void OnCreate()
    {
        base.OnCreate();
        Group ??= Owner.GetInParents<ToggleGroup>();
        ShowState();
    }

    protected override void OnClicked()
    {
        IsOn = !IsOn || Group is { AllowsNone: false };
        base.OnClicked();
    }

    protected override void OnDestroy() => Group = null;

    private void Switch(bool value, bool notifies)
    {
        if (value == isOn)
        {
            return;
        }

        isOn = value;
        ShowState();
        if (value)
        {
            Group?.Members.FindAll(other => other != this).ForEach(other => other.Switch(false, notifies));
        }

        if (notifies)
        {
            Changed?.Invoke(value);
        }
    }

    private void ShowState()
    {
        OnLook?.Active = isOn;
        OffLook?.Active = !isOn;
        Shown?.Invoke(isOn);
    }
}
