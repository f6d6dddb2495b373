using Quadrille.Host.Scenes;

namespace Quadrille.Game.Dormant.Widgets;

/// <summary>Shows the first so many of a row of stars.</summary>
public sealed class UIStarList(IReadOnlyList<SceneObject> starList) : Component
{
    public void SetStarNum(int count)
    {
        foreach (var (index, star) in starList.Index())
        {
            star.Active = index < count;
        }
    }
}
