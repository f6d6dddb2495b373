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

    /// <summary>For a control on a sliding panel: once the panel has begun to leave, a tap does nothing.</summary>
    public static SceneObject OnClickWhileShown(this SceneObject target, Action action) => target.OnClick(() =>
    {
        if (target.GetInParents<GuiRectAnim>() is not { IsShown: false })
        {
            action();
        }
    });
}
