using System.Collections.Concurrent;
using Quadrille.Host;
using Quadrille.Host.Timing;

namespace Quadrille.Services;

/// <summary>Makes the local services' callbacks as an outside service would: on another thread, in order.</summary>
internal sealed class CallbackThread
{
    private readonly ConcurrentQueue<Action> callbacks = new();
    private readonly Lock gate = new();

    public void Run(Action callback) => Engine.Timers.Run(HandOver(callback));

    // Starting when the frame is over lets a run with a seed hear each callback in the same frame every time.
    private IEnumerable<Wait> HandOver(Action callback)
    {
        yield return Wait.EndOfFrame;
        callbacks.Enqueue(callback);
        Engine.RunInBackground(CallNext, static _ => { });
    }

    private bool CallNext()
    {
        lock (gate)
        {
            var found = callbacks.TryDequeue(out var callback);
            callback?.Invoke();
            return found;
        }
    }
}
