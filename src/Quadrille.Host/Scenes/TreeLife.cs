namespace Quadrille.Host.Scenes;

/// <summary>
/// Carries creation, activity and destruction through a tree. Children go before their parent, so that a component
/// finds the parts below it ready. The loops count by index because a callback may change the tree under them.
/// </summary>
internal static class TreeLife
{
    public static void FollowParent(SceneObject target)
    {
        var scene = target.Parent?.Scene;
        var arrives = target.Scene is null && scene is not null;
        if (target.Scene != scene)
        {
            Enter(target, scene);
        }

        MarkActivity(target);
        if (arrives)
        {
            Create(target);
        }

        Notify(target);
    }

    public static void FollowActivity(SceneObject target)
    {
        if (MarkActivity(target))
        {
            Notify(target);
        }
    }

    public static void Destroy(SceneObject target)
    {
        if (target.IsDestroyed)
        {
            return;
        }

        target.IsDestroyed = true;
        FollowActivity(target);
        while (target.ComponentList.Count > 0)
        {
            target.ComponentList[0].Destroy();
        }

        foreach (var child in target.ChildList.ToArray())
        {
            Destroy(child);
        }

        target.Unlink();
        target.Scene = null;
    }

    private static void Enter(SceneObject target, Scene? scene)
    {
        target.Scene = scene;
        foreach (var child in target.ChildList)
        {
            Enter(child, scene);
        }
    }

    private static bool MarkActivity(SceneObject target)
    {
        var isActive = target is { Active: true, IsDestroyed: false }
            && (target.Parent?.IsActiveInScene ?? target.Scene?.Root == target);
        if (isActive == target.IsActiveInScene)
        {
            return false;
        }

        target.IsActiveInScene = isActive;
        foreach (var child in target.ChildList)
        {
            MarkActivity(child);
        }

        return true;
    }

    private static void Create(SceneObject target)
    {
        foreach (var child in target.ChildList.ToArray())
        {
            Create(child);

            // One that moved itself to another scene is out of reach of the notice that follows.
            if (child.Parent != target)
            {
                Notify(child);
            }
        }

        foreach (var component in target.ComponentList.ToArray())
        {
            component.Create();
        }
    }

    private static void Notify(SceneObject target)
    {
        for (var i = 0; i < target.ChildList.Count; i++)
        {
            var child = target.ChildList[i];
            Notify(child);
            if (child.Parent != target)
            {
                i--;
            }
        }

        for (var i = 0; i < target.ComponentList.Count; i++)
        {
            target.ComponentList[i].FollowActivity();
        }
    }
}
