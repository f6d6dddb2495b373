namespace Quadrille.Host.Scenes;

/// <summary>Functions that build a detached tree, by name.</summary>
public sealed class LayoutRegistry
{
    private readonly Dictionary<string, Func<SceneObject>> builders = [];

    public void Register(string name, Func<SceneObject> build) => builders[name] = build;

    public Func<SceneObject>? Find(string name) => builders.GetValueOrDefault(name);

    /// <exception cref="KeyNotFoundException">Nothing is registered under the name.</exception>
    public SceneObject Build(string name) =>
        (Find(name) ?? throw new KeyNotFoundException($"Nothing is registered as \"{name}\"."))();
}
