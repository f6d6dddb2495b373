namespace Quadrille.Host.Scenes;

/// <summary>Finds components and objects in a tree. Inactive objects are searched too.</summary>
public static class Lookup
{
    /// <summary>The object's first component of a class or interface.</summary>
    public static T? Get<T>(this SceneObject target)
        where T : class
    {
        foreach (var component in target.ComponentList)
        {
            if (component is T found)
            {
                return found;
            }
        }

        return null;
    }

    /// <summary>On the object itself or below it.</summary>
    public static T? GetInChildren<T>(this SceneObject target)
        where T : class
    {
        var found = target.Get<T>();
        for (var i = 0; found is null && i < target.ChildList.Count; i++)
        {
            found = target.ChildList[i].GetInChildren<T>();
        }

        return found;
    }

    /// <summary>On the object itself or above it.</summary>
    public static T? GetInParents<T>(this SceneObject target)
        where T : class => target.Get<T>() ?? target.Parent?.GetInParents<T>();

    public static List<T> GetAllInChildren<T>(this SceneObject target)
        where T : class => [.. target.SelfAndDescendants().SelectMany(each => each.ComponentList).OfType<T>()];

    /// <summary>Follows a path of child names such as "moveUp/ButtonResume".</summary>
    public static SceneObject? Find(this SceneObject target, string path)
    {
        SceneObject? found = target;
        foreach (var name in path.Split('/'))
        {
            found = found?.ChildList.Find(child => child.Name == name);
        }

        return found;
    }

    /// <summary>The first object at any depth from which a name or path can be followed.</summary>
    public static SceneObject? FindDeep(this SceneObject target, string path) =>
        target.SelfAndDescendants().Select(each => each.Find(path)).FirstOrDefault(found => found is not null);

    /// <summary>A part that the layout must have, by name or path at any depth.</summary>
    public static SceneObject Part(this SceneObject target, string path) =>
        target.FindDeep(path) ?? throw new InvalidOperationException($"{target} has no part named {path}.");

    /// <summary>The component that a part must have, on itself or below it.</summary>
    public static T Part<T>(this SceneObject target, string path)
        where T : class => target.Part(path).Require<T>();

    /// <summary>The component that the object must have, on itself or below it.</summary>
    public static T Require<T>(this SceneObject target)
        where T : class =>
        target.GetInChildren<T>() ?? throw new InvalidOperationException($"{target} has no {typeof(T).Name}.");

    public static bool IsWithin(this SceneObject target, SceneObject ancestor) =>
        target == ancestor || (target.Parent?.IsWithin(ancestor) ?? false);

    /// <summary>In tree order.</summary>
    public static IEnumerable<SceneObject> SelfAndDescendants(this SceneObject target)
    {
        var waiting = new Stack<SceneObject>([target]);
        while (waiting.TryPop(out var next))
        {
            yield return next;
            for (var i = next.ChildList.Count - 1; i >= 0; i--)
            {
                waiting.Push(next.ChildList[i]);
            }
        }
    }
}
