namespace Quadrille.Host.Scenes;

/// <summary>Keeps objects of one kind, inactive, between their uses.</summary>
/// <param name="home">Where they wait. They are destroyed with it.</param>
public sealed class ObjectPool(Func<SceneObject> build, SceneObject home)
{
    private readonly List<SceneObject> idle = [];

    /// <summary>Returns an object to the pool that it came from, or destroys it if it came from none.</summary>
    public static void Recycle(SceneObject target)
    {
        if (target.Get<Member>() is { } member)
        {
            member.Pool.Return(target);
        }
        else
        {
            target.Destroy();
        }
    }

    /// <summary>Builds objects ahead of time, until this many are waiting.</summary>
    public void Fill(int count)
    {
        while (idle.Count < count)
        {
            idle.Add(Build());
        }
    }

    /// <summary>An active object, under the given parent or else the pool's home.</summary>
    public SceneObject Take(SceneObject? parent = null)
    {
        idle.RemoveAll(static each => each.IsDestroyed);
        Fill(1);
        var taken = idle[^1];
        idle.RemoveAt(idle.Count - 1);
        taken.SetParent(parent ?? home);
        taken.Active = true;
        return taken;
    }

    public void Return(SceneObject target)
    {
        if (target.IsDestroyed || idle.Contains(target))
        {
            return;
        }

        idle.Add(target);
        target.TweenEpoch++;
        target.Active = false;
        if (target.Parent != home)
        {
            target.SetParent(home);
        }
    }

    private SceneObject Build() => home.AddChild(build().Hidden().With(new Member(this)));

    private sealed class Member(ObjectPool pool) : Component
    {
        public ObjectPool Pool => pool;
    }
}
