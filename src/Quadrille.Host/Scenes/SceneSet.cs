namespace Quadrille.Host.Scenes;

/// <summary>The scenes that are loaded, side by side, and the ones that can be.</summary>
public sealed class SceneSet
{
    private readonly LayoutRegistry builders = new();
    private readonly List<SceneObject> doomed = [];

    internal SceneSet() => Loaded = [Persistent, Overlay];

    /// <summary>Holds the objects that survive every other scene.</summary>
    public Scene Persistent { get; } = new(nameof(Persistent));

    /// <summary>Drawn over everything, and the only scene that runs while the game is covered.</summary>
    public Scene Overlay { get; } = new(nameof(Overlay));

    /// <summary>Every object in every scene, active or not.</summary>
    public IEnumerable<SceneObject> Objects => Loaded.SelectMany(scene => scene.Root.SelfAndDescendants());

    internal List<Scene> Loaded { get; }

    internal ComponentSchedule Schedule { get; } = new();

    public void Register(string name, Func<SceneObject> build) => builders.Register(name, build);

    /// <summary>Adds a scene to those that are loaded. Loads and unloads happen in the order of asking.</summary>
    public SceneOperation Load(string name) => Queue(() =>
    {
        var tree = builders.Build(name);
        var scene = new Scene(name);
        Loaded.Add(scene);
        scene.Add(tree);
    });

    public SceneOperation Unload(string name) => Queue(() =>
    {
        if (Get(name) is { } scene)
        {
            scene.Root.DestroyNow();
            Loaded.Remove(scene);
        }
    });

    public Scene? Get(string name) => Loaded.Find(scene => scene.Name == name);

    public bool IsLoaded(string name) => Get(name) is not null;

    /// <summary>Puts a new tree, or moves a living one, where it survives every scene.</summary>
    public SceneObject Keep(SceneObject tree) => tree.Scene == Persistent ? tree : Persistent.Add(tree);

    /// <summary>The first component of a kind on an active object.</summary>
    public T? Find<T>()
        where T : class => FindAll<T>().FirstOrDefault();

    public IEnumerable<T> FindAll<T>()
        where T : class =>
            Objects.Where(each => each.IsActiveInScene).SelectMany(each => each.ComponentList).OfType<T>();

    /// <summary>The first active object with a name, or at the end of a path.</summary>
    public SceneObject? Find(string path) =>
        Objects.Select(each => each.Find(path)).FirstOrDefault(found => found is { IsActiveInScene: true });

    internal void DestroyAtEndOfFrame(SceneObject target) => doomed.Add(target);

    internal void DestroyDoomed()
    {
        for (var i = 0; i < doomed.Count; i++)
        {
            doomed[i].DestroyNow();
        }

        doomed.Clear();
    }

    internal void Broadcast(Callback callback)
    {
        foreach (var component in FindAll<Component>().ToList())
        {
            if (component.IsRunning)
            {
                component.Call(callback);
            }
        }
    }

    private static SceneOperation Queue(Action work)
    {
        var operation = new SceneOperation();
        Engine.Post(work);
        Engine.Post(() => operation.IsDone = true);
        return operation;
    }
}
