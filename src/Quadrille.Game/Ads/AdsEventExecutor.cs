using Quadrille.Host;
using Quadrille.Host.Logging;
using Quadrille.Host.Scenes;

namespace Quadrille.Game.Ads;

/// <summary>Carries work from the threads of outside services to the main thread, in the order of posting.</summary>
public sealed class AdsEventExecutor : Component
{
    private static readonly Lock Gate = new();
    private static readonly List<Action> Posted = [];
    private static volatile bool anyPosted;
    private static AdsEventExecutor? instance;

    public static bool IsActive() => instance is not null;

    /// <summary>Creates the component, once. What was posted before waits for its first frame.</summary>
    public static void Initialize()
    {
        if (!IsActive())
        {
            instance = new AdsEventExecutor();
            Engine.Scenes.Keep(new SceneObject(nameof(AdsEventExecutor)).With(instance));
        }
    }

    /// <summary>Runs an action in the next frame. Safe from any thread.</summary>
    public static void ExecuteInUpdate(Action action)
    {
        lock (Gate)
        {
            Posted.Add(action);
            anyPosted = true;
        }
    }

    protected override void OnCreate() => Engine.Scenes.Keep(Owner);

    protected override void OnDisable() => instance = null;

    protected override void OnTick()
    {
        if (!anyPosted)
        {
            return;
        }

        foreach (var action in TakePosted())
        {
            try
            {
                action();
            }
            catch (Exception error)
            {
                // The next action may be the one that releases the freeze.
                HostLog.Error(error);
            }
        }
    }

    private static Action[] TakePosted()
    {
        lock (Gate)
        {
            Action[] actions = [.. Posted];
            Posted.Clear();
            anyPosted = false;
            return actions;
        }
    }
}
