namespace Quadrille.Host.Timing;

/// <summary>The time of the current frame, in seconds. None passes while the game is in the background.</summary>
public sealed class GameTime
{
    public const float FixedDelta = 0.02f;

    /// <summary>After a long hitch, catching up on every fixed step would cause the next hitch.</summary>
    private const int MaxFixedSteps = 16;

    private readonly FrameSmoother smoother = new();
    private double lastClock = double.NaN;
    private double unsteppedTime;

    /// <summary>How fast scaled time runs, from the next frame on. Zero freezes it.</summary>
    public float Scale { get; set; } = 1f;

    /// <summary>Scaled time since the start.</summary>
    public double Now { get; private set; }

    /// <summary>Unscaled time since the start.</summary>
    public double RealNow { get; private set; }

    public float Delta { get; private set; }

    public float RealDelta { get; private set; }

    /// <summary>
    /// <see cref="Delta"/> with its jitter evened out. Its sum stays within 2 ms of <see cref="Now"/>.
    /// </summary>
    public float SmoothDelta { get; private set; }

    public long Frame { get; private set; }

    /// <summary>Frames a second to aim for where the display does not set the pace.</summary>
    public int TargetFrameRate { get; set; } = 60;

    internal void Advance(double clock, bool isFrozen)
    {
        var real = double.IsNaN(lastClock) ? 0 : clock - lastClock;
        var scale = isFrozen ? 0 : Scale;
        lastClock = clock;
        Frame++;
        RealNow += real;
        RealDelta = (float)real;
        Now += real * scale;
        Delta = (float)(real * scale);
        SmoothDelta = scale == 0 ? 0 : (float)(smoother.Smooth(real) * scale);
        unsteppedTime = Math.Min(unsteppedTime + Delta, MaxFixedSteps * FixedDelta);
    }

    /// <summary>Lets the clock run on without any time passing for the game.</summary>
    internal void SkipTo(double clock) => lastClock = clock;

    internal bool TakeFixedStep()
    {
        if (unsteppedTime < FixedDelta)
        {
            return false;
        }

        unsteppedTime -= FixedDelta;
        return true;
    }
}
