using Quadrille.Host.Storage;

namespace Quadrille.Host.Logging;

/// <summary>
/// Shows the host log's warnings and errors on the console until disposed; the log file keeps the rest. A slow
/// terminal never holds up the frame.
/// </summary>
public sealed class ConsoleLog : IDisposable
{
    private readonly LineQueue queue;
    private readonly LogLevel lowest;

    public ConsoleLog(TextWriter console, LogLevel lowest = LogLevel.Warning)
    {
        queue = new LineQueue(lines => console.WriteLine(string.Join(console.NewLine, lines)));
        this.lowest = lowest;
        HostLog.Written += Show;
    }

    public void Dispose()
    {
        HostLog.Written -= Show;
        queue.Flush();
    }

    private void Show(LogLevel level, string message)
    {
        if (level >= lowest)
        {
            queue.Add($"{level}: {message}");
        }
    }
}
