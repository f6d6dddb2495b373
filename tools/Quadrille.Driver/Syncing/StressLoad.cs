/*
 * Runs an external load process from construction to disposal, with one worker even on a
 * single-core machine.
 */
using System.Diagnostics;

namespace Quadrille.Driver.Syncing;

/// <summary>Keeps every core but one busy until disposed.</summary>
internal sealed class StressLoad : IDisposable
{
    private readonly Process stress;

    public StressLoad()
    {
        Workers = Math.Max(1, Environment.ProcessorCount - 1);
        stress = Process.Start(new ProcessStartInfo(Tools.Stress, $"--cpu {Workers} --quiet"))
            ?? throw new IOException($"{Tools.Stress} did not start.");
    }

    public int Workers { get; }

    public void Dispose()
    {
        // Killing only the parent could leave its workers running and loading whatever is measured
        // next.
        stress.Kill(entireProcessTree: true);
        stress.WaitForExit();
        stress.Dispose();
    }
}
