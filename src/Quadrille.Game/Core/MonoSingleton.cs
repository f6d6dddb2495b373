using Quadrille.Host;
using Quadrille.Host.Logging;
using Quadrille.Host.Scenes;

namespace Quadrille.Game.Core;

/// <summary>A manager that is a component, with one instance that is found or created when first asked for.</summary>
public abstract class MonoSingleton<T> : Component
    where T : MonoSingleton<T>, new()
{
    private static readonly Lock Gate = new();
    private static T? instance;
    private static bool isInitialized;

    public static T Instance
    {
        get
        {
            lock (Gate)
            {
                if (instance is not null)
                {
                    return instance;
                }

                var found = instance = FindOrCreate();
                InitOnce(found);
                return found;
            }
        }
    }

    /// <summary>Runs once for the class, however often its instance is replaced.</summary>
    protected virtual void Init()
    {
    }

    protected override void OnCreate()
    {
        instance ??= (T)this;
        if (instance != this)
        {
            HostLog.Error($"Another instance of {typeof(T).Name} is already exist! Destroying self...");
            Destroy();
        }
        else if (!isInitialized)
        {
            Engine.Scenes.Keep(Owner);
            InitOnce(instance);
        }
    }

    protected override void OnDestroy()
    {
        lock (Gate)
        {
            instance = null;
        }
    }

    private static T FindOrCreate()
    {
        if (Engine.Scenes.Find<T>() is { } placed)
        {
            GameLog.Debug("[Singleton] Using instance already created: " + placed.Owner.Name);
            return placed;
        }

        // Kept across scenes, or a manager first needed during the splash would lose its state with it.
        var home = Engine.Scenes.Keep(new SceneObject(typeof(T).FullName + "(Singleton) "));
        GameLog.Debug($"[Singleton] An instance of {typeof(T)} was needed, so '{home.Name}' was created.");
        return home.Add(new T());
    }

    private static void InitOnce(T target)
    {
        if (!isInitialized)
        {
            isInitialized = true;
            target.Init();
        }
    }
}
