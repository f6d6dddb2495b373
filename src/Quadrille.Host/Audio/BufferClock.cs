namespace Quadrille.Host.Audio;

/// <summary>When a buffer's first frame leaves the mixer, and whether the device fell silent just before it.</summary>
internal readonly record struct BufferStart(double Time, bool FollowsSilence);

/// <summary>
/// Tells when each of a device's buffers begins. A device plays evenly but asks unevenly, so the time is counted in
/// frames and only leans slowly towards the clock, which takes up the difference between their two crystals. A device
/// that has run dry has played silence for as long as it asked late beyond all that it held, and its next buffer is
/// heard that much later than where the sound broke off.
/// </summary>
/// <param name="deviceSeconds">All the sound that the device holds once it has been fed.</param>
internal sealed class BufferClock(double deviceSeconds)
{
    /// <summary>The share of the error that a second of sound mends.</summary>
    private const double LeanPerSecond = 1.0;

    /// <summary>No device is this uneven: past it, the device has stalled or only just been opened.</summary>
    private const double StallSeconds = 0.12;

    private double next = double.NegativeInfinity;
    private double lastAsked = double.NaN;
    private int underruns;

    /// <summary>The times that the device has run dry since the last call. Any thread may ask.</summary>
    public int TakeUnderruns() => Interlocked.Exchange(ref underruns, 0);

    /// <summary>The start of a buffer of <paramref name="frames"/> that is asked for <paramref name="now"/>.</summary>
    public BufferStart Begin(int frames, double now)
    {
        // Everything that the device held has played since it last asked, and for the rest it has played silence.
        var silence = now - lastAsked - deviceSeconds;
        var hasRunDry = silence > 0;
        if (hasRunDry)
        {
            Interlocked.Increment(ref underruns);
        }

        lastAsked = now;
        var duration = (double)frames / Mixer.SampleRate;
        var error = now - next;
        var start = Math.Abs(error) > StallSeconds ? now
            : hasRunDry ? next + silence
            : next + error * LeanPerSecond * duration;
        next = start + duration;
        return new BufferStart(start, hasRunDry);
    }
}
