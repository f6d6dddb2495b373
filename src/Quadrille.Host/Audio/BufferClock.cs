namespace Quadrille.Host.Audio;

/// <summary>
/// Tells when each of a device's buffers begins. A device plays evenly but asks unevenly, so the time is counted in
/// frames and only leans slowly towards the clock, which takes up the difference between their two crystals.
/// </summary>
internal sealed class BufferClock
{
    /// <summary>The share of the error that a second of sound mends.</summary>
    private const double LeanPerSecond = 1.0;

    /// <summary>No device is this uneven: past it, the device has stalled or only just been opened.</summary>
    private const double StallSeconds = 0.12;

    private double next = double.NegativeInfinity;

    /// <summary>The time of a buffer of <paramref name="frames"/> that is asked for <paramref name="now"/>.</summary>
    public double Begin(int frames, double now)
    {
        var duration = (double)frames / Mixer.SampleRate;
        var error = now - next;
        var start = Math.Abs(error) > StallSeconds ? now : next + error * LeanPerSecond * duration;
        next = start + duration;
        return start;
    }
}
