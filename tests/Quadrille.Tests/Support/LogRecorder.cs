using System.Collections.Concurrent;
using Quadrille.Host.Logging;

namespace Quadrille.Tests.Support;

/// <summary>Keeps what is written to the host log. The log is static, so use it in isolated tests.</summary>
public sealed class LogRecorder : IDisposable
{
    private readonly ConcurrentQueue<(LogLevel Level, string Text)> lines = new();

    public LogRecorder() => HostLog.Written += Record;

    public IEnumerable<string> Lines => lines.Select(line => line.Text);

    public IEnumerable<string> Errors => lines.Where(line => line.Level == LogLevel.Error).Select(line => line.Text);

    public void Dispose() => HostLog.Written -= Record;

    private void Record(LogLevel level, string text) => lines.Enqueue((level, text));
}
