using Quadrille.Host.Scenes;

namespace Quadrille.Game.Widgets;

internal static class ControlSearch
{
    /// <summary>The first object with this name in any case, depth first, beginning with the root itself.</summary>
    public static SceneObject? Find(SceneObject? root, string name, bool includeInactive) =>
        root?.SelfAndDescendants().FirstOrDefault(each =>
            (includeInactive || each.IsActiveInScene) && each.Name.Equals(name, StringComparison.OrdinalIgnoreCase));
}
