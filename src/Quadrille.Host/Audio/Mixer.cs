namespace Quadrille.Host.Audio;

/// <summary>
/// Sums every <see cref="SoundSource"/> into one stereo signal. <see cref="Render"/> belongs to the audio thread, and
/// neither allocates nor waits; all else belongs to the main thread.
/// </summary>
public sealed class Mixer
{
    public const int SampleRate = 44100;

    /// <summary>Above this level the sum is bent towards full scale, where it would otherwise be cut off.</summary>
    private const float Knee = 0.9f;

    /// <summary>Seconds for which a disposed source stays, so that its sound can fade.</summary>
    private const double FadeAllowance = 0.25;

    // Replaced and never changed, so the audio thread can walk it without a lock.
    private volatile SoundSource[] sources = [];

    /// <summary>The game's own pause of all sound. Every source holds its place.</summary>
    public bool IsPaused
    {
        get;
        set => SetHalt(ref field, value);
    }

    /// <summary>The host's pause, for a game in the background. It leaves <see cref="IsPaused"/> alone.</summary>
    public bool IsSuspended
    {
        get;
        set => SetHalt(ref field, value);
    }

    /// <summary>The clock's time at the start of this frame. What a frame asks of a source counts from then.</summary>
    internal double Now { get; private set; }

    internal bool IsHalted => IsPaused || IsSuspended;

    internal SpectrumAnalyser Analyser { get; } = new();

    public SoundSource CreateSource()
    {
        var source = new SoundSource(this);
        sources = [.. sources, source];
        return source;
    }

    public void BeginFrame(double now)
    {
        Now = now;
        foreach (var source in sources)
        {
            if (now - source.DisposedAt > FadeAllowance)
            {
                sources = [.. sources.Except([source])];
            }
        }
    }

    /// <summary>Fills a buffer of left and right samples, whose first leaves at a time on the clock.</summary>
    /// <param name="followsSilence">The device fell silent before this buffer, as it does when it runs dry.</param>
    public void Render(Span<Vector2> output, double time, bool followsSilence = false)
    {
        output.Clear();
        foreach (var source in sources)
        {
            source.Voice.MixInto(output, time, followsSilence);
        }

        foreach (ref var frame in output)
        {
            frame = new Vector2(Limit(frame.X), Limit(frame.Y));
        }
    }

    /// <summary>For a clock stepped by hand, which would otherwise outrun the decoder.</summary>
    internal void WaitUntilDecoded()
    {
        foreach (var source in sources)
        {
            source.Pcm?.WaitUntilDecoded();
        }
    }

    private static float Limit(float sample)
    {
        var excess = MathF.Abs(sample) - Knee;
        return excess <= 0f ? sample : MathF.CopySign(Knee + (1f - Knee) * MathF.Tanh(excess / (1f - Knee)), sample);
    }

    private void SetHalt(ref bool reason, bool value)
    {
        var wasHalted = IsHalted;
        reason = value;
        if (IsHalted == wasHalted)
        {
            return;
        }

        foreach (var source in sources)
        {
            source.FollowMixer();
        }
    }
}
