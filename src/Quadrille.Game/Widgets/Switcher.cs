using Quadrille.Host.Scenes;

namespace Quadrille.Game.Widgets;

/// <summary>Shows one of two objects. It takes no clicks: its screen sets it.</summary>
public class Switcher(SceneObject turnOn, SceneObject turnOff) : Component
{
    public bool IsOn
    {
        get;
        set
        {
            field = value;
            Refresh();
        }
    } = true;

    protected override void OnCreate() => Refresh();

    private void Refresh()
    {
        turnOn.Active = IsOn;
        turnOff.Active = !IsOn;
    }
}
