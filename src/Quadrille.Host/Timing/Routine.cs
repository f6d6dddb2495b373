/*
 * Works through a sequence of waits with a stack of enumerators, so that nested steps finish
 * before their caller goes on. Begin takes the first step at once, and Timers then calls Resume to
 * go on whenever the wait is due. Both go through Advance, which logs a failure, and Step, which
 * leaves the next wait behind. The routine also ends when its owner's epoch moves on from the one
 * it was started in.
 */
using Quadrille.Host.Logging;
using Quadrille.Host.Scenes;
using static Quadrille.Host.Timing.Wait;

namespace Quadrille.Host.Timing;

/// <summary>Steps that are spread over frames. An exception is logged and ends the routine.</summary>
public sealed class Routine
{
    private readonly Stack<IEnumerator<Wait>> callers = new();
    private readonly Component? owner;
    private readonly int epoch;
    private Wait wait;
    private long steppedInFrame;
    private bool isStopped;

    internal Routine(IEnumerable<Wait> steps, Component? owner)
    {
        this.owner = owner;
        epoch = owner?.RoutineEpoch ?? 0;
        isStopped = owner is { IsDestroyed: true } or { Owner.IsActiveInScene: false };
        callers.Push(steps.GetEnumerator());
    }

    public bool IsRunning => !isStopped && epoch == (owner?.RoutineEpoch ?? 0);

    private bool IsHeld => owner?.Owner.IsHeld ?? Engine.Lifecycle.IsCovered;

    public void Stop() => isStopped = true;

    internal void Begin() => Advance();

    internal void Resume(bool atEndOfFrame)
    {
        // A routine that stepped in frame 7 is not due again before frame 8, unless it waits for
        // the end of the frame.
        var isDue = wait.Kind == WaitKind.EndOfFrame
            ? atEndOfFrame
            : !atEndOfFrame && steppedInFrame != Engine.Time.Frame;
        if (isDue && !IsHeld)
        {
            Advance();
        }
    }

    private void Advance()
    {
        try
        {
            while (IsRunning && wait.IsOver)
            {
                Step();
                // Conditions and nested steps are tried at once. The other kinds end the turn, so
                // even Wait.Seconds(0) lasts until a later Resume.
                if (wait.Kind is not (WaitKind.Condition or WaitKind.Steps))
                {
                    break;
                }
            }
        }
        catch (Exception error)
        {
            Stop();
            HostLog.Error(error);
        }
    }

    private void Step()
    {
        steppedInFrame = Engine.Time.Frame;
        if (wait.Steps is { } nested)
        {
            callers.Push(nested.GetEnumerator());
        }

        while (IsRunning && callers.TryPeek(out var steps))
        {
            if (steps.MoveNext())
            {
                wait = steps.Current;
                return;
            }

            callers.Pop().Dispose();
        }

        Stop();
    }
}
