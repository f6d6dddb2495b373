namespace Quadrille.Host.Storage;

/// <summary>Hands lines, in order, to a slow writer on another thread, so that whoever adds one never waits.</summary>
internal sealed class LineQueue(Action<IReadOnlyList<string>> write)
{
    /// <summary>A writer that is stuck, such as a pipe that nobody reads, must not fill the memory.</summary>
    private const int MostWaiting = 50_000;

    private static readonly TimeSpan LongestFlush = TimeSpan.FromSeconds(30);

    private readonly Lock gate = new();
    private List<string> waiting = [];
    private Task writing = Task.CompletedTask;

    public void Add(string line)
    {
        lock (gate)
        {
            if (waiting.Count == 0)
            {
                writing = writing.ContinueWith(_ => write(TakeWaiting()), TaskScheduler.Default);
            }

            if (waiting.Count < MostWaiting)
            {
                waiting.Add(line);
            }
        }
    }

    /// <summary>Waits until the lines added so far are written.</summary>
    public void Flush() => Volatile.Read(ref writing).Wait(LongestFlush);

    private List<string> TakeWaiting()
    {
        lock (gate)
        {
            return Interlocked.Exchange(ref waiting, []);
        }
    }
}
