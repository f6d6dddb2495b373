using System.Diagnostics;
using Quadrille.Driver.Running;
using Quadrille.Host.Platform.Sdl;

namespace Quadrille.Driver.Benchmark;

/// <summary>
/// A process that is being measured from outside. It reports on its error stream, and is killed when disposed.
/// </summary>
internal sealed class Probe : IDisposable
{
    private readonly Stopwatch age = Stopwatch.StartNew();

    public Probe(string program, params string[] arguments) =>
        Process = Process.Start(new ProcessStartInfo(program, arguments) { RedirectStandardError = true })!;

    public Process Process { get; }

    /// <summary>Gives the milliseconds since the process was started.</summary>
    public double WaitForFirstPicture() => WaitFor(SdlPlatform.FirstPictureLine);

    /// <inheritdoc cref="WaitForFirstPicture"/>
    public double WaitFor(string line)
    {
        var said = new List<string>();
        while (Process.StandardError.ReadLine() is { } next)
        {
            if (next == line)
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
}
