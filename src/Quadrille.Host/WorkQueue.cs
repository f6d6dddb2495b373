/*
 * Gathers actions from any thread in one queue, which RunPosted works off on its caller's thread.
 * RunInBackground queues its follow-up when the work is done or, with waitsForBackgroundWork,
 * leaves it to the next RunPosted, which blocks until the work ends and so keeps the order of the
 * calls.
 */
using System.Collections.Concurrent;
using Quadrille.Host.Logging;

namespace Quadrille.Host;

/// <summary>Carries work to other threads, and back to the beginning of a frame.</summary>
internal sealed class WorkQueue(bool waitsForBackgroundWork)
{
    private readonly ConcurrentQueue<Action> posted = new();
    private readonly Queue<(Task Work, Action Then)> awaited = new();

    public void Post(Action action) => posted.Enqueue(action);

    public void RunInBackground<T>(Func<T> work, Action<T> then)
    {
        var task = Task.Run(work);
        void Finish() => then(task.GetAwaiter().GetResult());
        if (waitsForBackgroundWork)
        {
            awaited.Enqueue((task, Finish));
        }
        else
        {
            task.ContinueWith(_ => Post(Finish), TaskScheduler.Default);
        }
    }

    /// <summary>What is posted meanwhile waits for the next frame.</summary>
    public void RunPosted()
    {
        while (awaited.TryDequeue(out var job))
        {
            // Unlike Wait, WaitAny does not throw when the work has failed. Finish rethrows the
            // error in the loop below, where it is logged.
            Task.WaitAny(job.Work);
            Post(job.Then);
        }

        for (var left = posted.Count; left > 0 && posted.TryDequeue(out var action); left--)
        {
            try
            {
                action();
            }
            catch (Exception error)
            {
                HostLog.Error(error);
            }
        }
    }
}
