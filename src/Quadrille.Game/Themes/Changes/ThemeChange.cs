using Quadrille.Host.Scenes;
using Quadrille.Host.Timing;

namespace Quadrille.Game.Themes.Changes;

/// <summary>Follows the theme's colour step from its creation on, also while its object is inactive.</summary>
public abstract class ThemeChange : Component
{
    private Routine? pending;

    /// <summary>While false, changes of step are ignored.</summary>
    public bool EnableDelegate { get; set; } = true;

    /// <summary>Seconds from a change of step until it shows.</summary>
    public float DelayTime { get; init; }

    /// <summary>Shows a step at once. One for which there is no entry changes nothing.</summary>
    public abstract void SetThemeChanged(int index);

    public void OnThemeChanged(int index)
    {
        if (EnableDelegate)
        {
            pending?.Stop();
            pending = BeginChange(index);
        }
    }

    /// <summary>Gives the routine that completes the change, unless it is complete already.</summary>
    protected virtual Routine? BeginChange(int index)
    {
        if (DelayTime > 0 && Owner.IsActiveInScene)
        {
            return ChangeAfterDelay(index);
        }

        SetThemeChanged(index);
        return null;
    }

    protected override void OnCreate()
    {
        Subscribe();
        OnThemeChanged(ThemeManager.UsedThemeColor);
    }

    protected override void OnDestroy() => ThemeManager.ThemeColorChanged -= OnThemeChanged;

    protected void Subscribe() => ThemeManager.ThemeColorChanged += OnThemeChanged;

    protected static bool Has<T>(IReadOnlyList<T> entries, int index) => index >= 0 && index < entries.Count;

    // Apart from its caller, so that the many tiles that change at once make no closure.
    private Routine ChangeAfterDelay(int index) => After(DelayTime, () => SetThemeChanged(index));
}
