using Quadrille.Host.Scenes;

namespace Quadrille.Host.Timing;

/// <summary>Runs every routine. Those started here belong to no component, and end only when done or stopped.</summary>
public sealed class Timers
{
    private readonly List<Routine> routines = [];

    public int Count => routines.Count;

    public Routine Run(IEnumerable<Wait> steps) => Start(steps, owner: null);

    /// <summary>A call after some scaled time.</summary>
    public Routine After(float seconds, Action action) => Run(Later(Wait.Seconds(seconds), action));

    internal static IEnumerable<Wait> Later(Wait wait, Action action)
    {
        yield return wait;
        action();
    }

    internal Routine Start(IEnumerable<Wait> steps, Component? owner)
    {
        var routine = new Routine(steps, owner);
        routines.Add(routine);
        routine.Begin();
        return routine;
    }

    internal void Resume(bool atEndOfFrame)
    {
        for (int i = 0, count = routines.Count; i < count; i++)
        {
            routines[i].Resume(atEndOfFrame);
        }

        routines.RemoveAll(static routine => !routine.IsRunning);
    }
}
