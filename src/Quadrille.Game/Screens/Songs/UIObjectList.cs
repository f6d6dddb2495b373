using Quadrille.Host.Scenes;

namespace Quadrille.Game.Screens.Songs;

/// <summary>Objects that are shown and hidden together.</summary>
public sealed class UIObjectList(params SceneObject[] objects)
{
    private readonly List<SceneObject> addObjects = [];

    public void Show() => Array.ForEach(objects, static each => each.Active = true);

    public void Hide() => Array.ForEach(objects, static each => each.Active = false);

    /// <summary>Gathers an object for the next <see cref="Fresh"/>.</summary>
    public void Add(SceneObject member) => addObjects.Add(member);

    /// <summary>Makes the gathered objects the only members.</summary>
    public void Fresh() => objects = [.. addObjects];
}
