using Quadrille.Host;
using Quadrille.Host.Scenes;

namespace Quadrille.Game.Dormant.Menus;

/// <summary>Marks the object under which a scene keeps its popups.</summary>
public sealed class PopupManager : Component
{
    /// <summary>The first one in the loaded scenes, if there is any.</summary>
    public static PopupManager? Instance => field is { IsDestroyed: false }
        ? field
        : field = Engine.Scenes.Objects.Select(each => each.Get<PopupManager>()).OfType<PopupManager>()
            .FirstOrDefault();
}
