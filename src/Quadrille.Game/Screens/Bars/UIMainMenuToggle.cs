using Quadrille.Host.Interface;
using Quadrille.Host.Scenes;

namespace Quadrille.Game.Screens.Bars;

/// <summary>One tab of the tab bar, with its two looks and its red dot.</summary>
public sealed class UIMainMenuToggle(SceneObject selected, SceneObject unselected, SceneObject redPoint) : Component
{
    public Toggle Toggle => Owner.Require<Toggle>();

    public void SetEnable(bool enable)
    {
        selected.Active = enable;
        unselected.Active = !enable;
    }

    public void SetRedPoint(bool active) => redPoint.Active = active;
}
