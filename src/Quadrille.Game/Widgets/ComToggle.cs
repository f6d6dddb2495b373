using Quadrille.Host.Scenes;

namespace Quadrille.Game.Widgets;

/// <summary>A mark that is lit or unlit, such as one star of a rating. It begins unlit.</summary>
public sealed class ComToggle : Switcher
{
    public ComToggle(SceneObject activeObj, SceneObject disableObj)
        : base(activeObj, disableObj) => IsActive = false;

    public bool IsActive
    {
        get => IsOn;
        set => IsOn = value;
    }
}
