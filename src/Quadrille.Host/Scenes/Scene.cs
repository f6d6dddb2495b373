namespace Quadrille.Host.Scenes;

/// <summary>A tree of objects that is loaded and unloaded as one.</summary>
public sealed class Scene
{
    internal Scene(string name) => Root = new SceneObject(name) { Scene = this, IsActiveInScene = true };

    public string Name => Root.Name;

    public SceneObject Root { get; }

    /// <summary>Brings a tree to life here, and gives it back.</summary>
    public SceneObject Add(SceneObject tree) => Root.AddChild(tree);
}
