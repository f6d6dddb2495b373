using Quadrille.Host.Scenes;

namespace Quadrille.Game.Widgets;

public static class Clicks
{
    /// <summary>Says what a tap on an object does, in place of whatever it did before. Gives the object back.</summary>
    public static SceneObject OnClick(this SceneObject target, Action action)
    {
        EventTriggerListener.Get(target).OnPointerClick = _ => action();
        return target;
    }
}
