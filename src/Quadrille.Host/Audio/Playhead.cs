namespace Quadrille.Host.Audio;

/// <summary>Reads along a clip at some speed. Its gain glides, since a step in gain is a click.</summary>
internal struct Playhead
{
    private const float GlideSeconds = 0.004f;
    private const float GainStep = 1f / (GlideSeconds * Mixer.SampleRate);

    private readonly Pcm? pcm;
    private double frame;
    private double step;
    private bool loop;

    public Playhead(in Playback playback, double position)
    {
        pcm = playback.Pcm;
        frame = Math.Round(position * (pcm?.Format.SampleRate ?? 0));

        // A clip's own beginning needs no fade, and an effect would lose its attack to one.
        Gain = frame <= 0 ? playback.Volume : 0f;
    }

    public float Gain { get; private set; }

    /// <summary>Seconds into the clip, counting on past its end.</summary>
    public readonly double Position => pcm is null ? 0 : frame / pcm.Format.SampleRate;

    /// <param name="bend">A share of the speed by which to play faster or slower.</param>
    public void Follow(in Playback playback, double bend)
    {
        step = (double)playback.Pitch * bend * (pcm?.Format.SampleRate ?? 0) / Mixer.SampleRate;
        loop = playback.Loop;
    }

    public void MixInto(Span<Vector2> output, float volume)
    {
        if (pcm is null)
        {
            return;
        }

        var end = frame + step * output.Length;
        var hasEnded = !loop && frame >= pcm.Format.Frames;
        var isAheadOfDecoder = !pcm.IsComplete && end > pcm.DecodedFrames;
        if (hasEnded || isAheadOfDecoder)
        {
            Gain = 0f;
        }
        else
        {
            for (var i = 0; i < output.Length; i++)
            {
                Gain += Math.Clamp(volume - Gain, -GainStep, GainStep);
                output[i] += Interpolate(pcm, frame + step * i) * Gain;
            }
        }

        frame = end;
    }

    /// <summary>A Catmull-Rom curve through the four nearest frames.</summary>
    private readonly Vector2 Interpolate(Pcm source, double at)
    {
        var index = (long)Math.Floor(at);
        var t = (float)(at - index);
        var b = Read(source, index);
        if (t == 0f)
        {
            return b;
        }

        var (a, c, d) = (Read(source, index - 1), Read(source, index + 1), Read(source, index + 2));
        return b + 0.5f * t * (c - a + t * (2f * a - 5f * b + 4f * c - d + t * (3f * (b - c) + d - a)));
    }

    private readonly Vector2 Read(Pcm source, long index) =>
        index < 0 ? Vector2.Zero : source[(int)(loop ? index % source.Format.Frames : index)];
}
