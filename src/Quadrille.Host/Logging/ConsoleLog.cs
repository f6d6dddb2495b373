using Quadrille.Host.Storage;

namespace Quadrille.Host.Logging;

/// <summary>Shows the host log on the console until disposed. A slow terminal never holds up the frame.</summary>
public sealed class ConsoleLog : IDisposable
{
    private readonly LineQueue queue;

    public ConsoleLog(TextWriter console)
    {
        queue = new LineQueue(lines => console.WriteLine(string.Join(console.NewLine, lines)));
        HostLog.Written += Show;
    }

    public void Dispose()
    {
        HostLog.Written -= Show;
        queue.Flush();
    }

    private void Show(LogLevel level, string message) =>
        queue.Add(level == LogLevel.Info ? message : $"{level}: {message}");
}
