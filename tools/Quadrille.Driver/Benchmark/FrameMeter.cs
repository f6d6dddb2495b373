using System.Diagnostics;
using Quadrille.Host;
using Quadrille.Host.Graphics;
using Quadrille.Host.Platform.Headless;
using Quadrille.Host.Platform.Sdl;

namespace Quadrille.Driver.Benchmark;

/// <summary>Draws a run's frames in a real window, and tells what the last one cost. Times are milliseconds.</summary>
internal sealed class FrameMeter(BareWindow window) : IViewer
{
    private const int HurriedStride = 20;

    private long began;
    private long allocatedBefore;

    /// <summary>Draws only one frame in twenty, where that is enough.</summary>
    public bool IsHurrying { get; set; }

    public bool WasDrawn { get; private set; }

    /// <summary>From the frame's input to its full batch.</summary>
    public double Logic { get; private set; }

    /// <summary>From the frame's input to its picture in the window.</summary>
    public double Whole { get; private set; }

    public long AllocatedBytes { get; private set; }

    public int DrawCalls { get; private set; }

    public void BeginFrame() =>
        (allocatedBefore, began) = (GC.GetAllocatedBytesForCurrentThread(), Stopwatch.GetTimestamp());

    public void Present(QuadBatch batch)
    {
        Logic = MillisecondsSince(began);
        WasDrawn = !IsHurrying || Engine.Time.Frame % HurriedStride == 0;
        if (WasDrawn)
        {
            window.Draw(batch);
        }

        Whole = MillisecondsSince(began);
        AllocatedBytes = GC.GetAllocatedBytesForCurrentThread() - allocatedBefore;
        DrawCalls = batch.DrawCallCount;
    }

    public double TimeFloor()
    {
        var start = Stopwatch.GetTimestamp();
        window.DrawFloor();
        return MillisecondsSince(start);
    }

    private static double MillisecondsSince(long timestamp) => Stopwatch.GetElapsedTime(timestamp).TotalMilliseconds;
}
