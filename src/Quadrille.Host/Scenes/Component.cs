using Quadrille.Host.Logging;
using Quadrille.Host.Timing;

namespace Quadrille.Host.Scenes;

/// <summary>A behaviour of a scene object. An exception in any callback is logged, and the frame goes on.</summary>
public abstract class Component
{
    private bool isCreated;

    /// <summary>Set when the component is added, so not yet in its constructor.</summary>
    public SceneObject Owner { get; private set; } = null!;

    public bool Enabled
    {
        get;
        set
        {
            field = value;
            FollowActivity();
        }
    } = true;

    /// <summary>Enabled, on an object that is active in a scene.</summary>
    public bool IsRunning { get; private set; }

    public bool IsDestroyed { get; private set; }

    internal bool HasStarted { get; set; }

    /// <summary>One bit for each <see cref="Callback"/> whose list holds this component.</summary>
    internal int Listings { get; set; }

    /// <summary>A routine lives while this is what it was at its start.</summary>
    internal int RoutineEpoch { get; private set; }

    /// <summary>
    /// Runs the steps up to their first wait at once. The routine ends when the object is deactivated or the
    /// component destroyed, and on an inactive object it never begins.
    /// </summary>
    public Routine StartRoutine(IEnumerable<Wait> steps) => Engine.Timers.Start(steps, this);

    /// <summary>A call after some scaled time, which ends with this component as a routine does.</summary>
    public Routine After(float seconds, Action action) => StartRoutine(Timers.Later(Wait.Seconds(seconds), action));

    public void StopRoutines() => RoutineEpoch++;

    /// <summary>Removes this component, and not its object, at once.</summary>
    public void Destroy()
    {
        Owner.ComponentList.Remove(this);
        if (IsDestroyed)
        {
            return;
        }

        IsDestroyed = true;
        StopRoutines();
        FollowActivity();
        if (isCreated)
        {
            Call(Callback.Destroy);
        }
    }

    internal void AttachTo(SceneObject owner)
    {
        Owner = owner;
        Create();
        FollowActivity();
    }

    internal void Create()
    {
        if (!isCreated && !IsDestroyed && Owner.Scene is not null)
        {
            isCreated = true;
            Call(Callback.Create);
        }
    }

    internal void FollowActivity()
    {
        if (!isCreated)
        {
            return;
        }

        if (!Owner.IsActiveInScene)
        {
            StopRoutines();
        }

        var shouldRun = Enabled && !IsDestroyed && Owner.IsActiveInScene;
        if (shouldRun == IsRunning)
        {
            return;
        }

        IsRunning = shouldRun;
        if (shouldRun)
        {
            Engine.Scenes.Schedule.Add(this);
        }

        Call(shouldRun ? Callback.Enable : Callback.Disable);
    }

    internal void Call(Callback callback)
    {
        try
        {
            Dispatch(callback);
        }
        catch (Exception error)
        {
            HostLog.Error(error);
        }
    }

    /// <summary>Once, when the object first enters a scene, active or not. Its children have been created.</summary>
    protected virtual void OnCreate() { }

    protected virtual void OnEnable() { }

    /// <summary>Once, at the beginning of the first frame in which the component runs.</summary>
    protected virtual void OnStart() { }

    protected virtual void OnFixedStep() { }

    protected virtual void OnTick() { }

    protected virtual void OnLateTick() { }

    /// <summary>The last call before drawing, for components that arrange others.</summary>
    protected virtual void OnLayout() { }

    protected virtual void OnFocus(bool hasFocus) { }

    protected virtual void OnPause(bool isPaused) { }

    protected virtual void OnQuit() { }

    protected virtual void OnDisable() { }

    protected virtual void OnDestroy() { }

    private void Dispatch(Callback callback)
    {
        switch (callback)
        {
            case Callback.Create: OnCreate(); break;
            case Callback.Enable: OnEnable(); break;
            case Callback.Start: OnStart(); break;
            case Callback.FixedStep: OnFixedStep(); break;
            case Callback.Tick: OnTick(); break;
            case Callback.LateTick: OnLateTick(); break;
            case Callback.Layout: OnLayout(); break;
            case Callback.FocusLost or Callback.FocusGained: OnFocus(callback == Callback.FocusGained); break;
            case Callback.Pause or Callback.Resume: OnPause(callback == Callback.Pause); break;
            case Callback.Quit: OnQuit(); break;
            case Callback.Disable: OnDisable(); break;
            case Callback.Destroy: OnDestroy(); break;
        }
    }
}
