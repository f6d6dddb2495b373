using System.Diagnostics;
using System.Text;
using Quadrille.Driver.Running;
using Quadrille.Host.Platform.Sdl;

namespace Quadrille.Driver.Benchmark;

/// <summary>
/// A process that is being measured from outside. It reports on its error stream, or in a log file when its console
/// shows warnings only, and is killed when disposed.
/// </summary>
internal sealed class Probe : IDisposable
{
    private static readonly TimeSpan Poll = TimeSpan.FromMilliseconds(1);

    private readonly Stopwatch age = Stopwatch.StartNew();
    private readonly string? logFile;
    private long logRead;

    /// <param name="logFile">Where the process writes its log, if not on its error stream. Only what it adds from now
    /// on counts.</param>
    public Probe(string program, string[] arguments, string? logFile = null)
    {
        this.logFile = logFile;
        logRead = logFile is not null && File.Exists(logFile) ? new FileInfo(logFile).Length : 0;
        Process = Process.Start(new ProcessStartInfo(program, arguments) { RedirectStandardError = true })!;
    }

    public Process Process { get; }

    /// <summary>Gives the milliseconds since the process was started.</summary>
    public double WaitForFirstPicture() => WaitFor(SdlPlatform.FirstPictureLine);

    /// <inheritdoc cref="WaitForFirstPicture"/>
    public double WaitFor(string line)
    {
        var said = new List<string>();
        foreach (var next in Lines())
        {
            if (next == line || (logFile is not null && next.EndsWith($" {line}", StringComparison.Ordinal)))
            {
                return age.Elapsed.TotalMilliseconds;
            }

            said.Add(next);
        }

        throw new DriverException(string.Join('\n', [$"A measured process ended before \"{line}\"", .. said]));
    }

    public void Dispose()
    {
        Process.Kill();
        Process.WaitForExit();
        Process.Dispose();
    }

    private IEnumerable<string> Lines()
    {
        if (logFile is null)
        {
            while (Process.StandardError.ReadLine() is { } next)
            {
                yield return next;
            }

            yield break;
        }

        var pending = new StringBuilder();
        while (!Process.HasExited)
        {
            foreach (var next in NewLogLines(pending))
            {
                yield return next;
            }

            Thread.Sleep(Poll);
        }
    }

    private List<string> NewLogLines(StringBuilder pending)
    {
        if (!File.Exists(logFile))
        {
            return [];
        }

        using var file = new FileStream(logFile, FileMode.Open, FileAccess.Read, FileShare.ReadWrite | FileShare.Delete);
        file.Position = Math.Min(logRead, file.Length);
        using var reader = new StreamReader(file, Encoding.UTF8);
        pending.Append(reader.ReadToEnd());

        // Where the reading stopped: the file may have grown since, and what it gained is for the next look.
        logRead = file.Position;

        var text = pending.ToString();
        var end = text.LastIndexOf('\n');
        pending.Remove(0, end + 1);
        return end < 0 ? [] : [.. text[..end].Split('\n')];
    }
}
