namespace Quadrille.Host.Audio;

/// <summary>
/// Plays one clip at a time through the mixer. It belongs to the main thread. Its position follows the clock, so it
/// is as exact between two buffers of the device as at their edges, and advances with no device at all.
/// </summary>
public sealed class SoundSource : IDisposable
{
    private const float MaxPitch = 4f;

    private readonly Mixer mixer;
    private Playback playback = new() { Volume = 1f, Pitch = 1f };
    private State state;

    internal SoundSource(Mixer mixer) => this.mixer = mixer;

    private enum State
    {
        Stopped,
        Playing,
        Paused,
    }

    /// <summary>Setting a clip stops the source and starts decoding. Set none to let the decoded samples go.</summary>
    public AudioClip? Clip
    {
        get;
        set
        {
            Stop();
            var pcm = value?.Retain();
            field?.Release();
            field = value;
            Publish(playback with { Pcm = pcm });
        }
    }

    public float Volume
    {
        get => playback.Volume;
        set => Publish(playback with { Volume = Math.Clamp(value, 0f, 1f) });
    }

    /// <summary>The speed of playing: 2 is twice as fast and an octave higher.</summary>
    public float Pitch
    {
        get => playback.Pitch;
        set => Publish(FromNow() with { Pitch = Math.Clamp(value, 0f, MaxPitch) });
    }

    public bool Loop
    {
        get => playback.Loop;
        set => Publish(FromNow() with { Loop = value });
    }

    /// <summary>
    /// Whether being on time matters more than being whole. Such a source skips what the device was too late for,
    /// where any other plays every sample, up to a buffer late.
    /// </summary>
    public bool KeepsTime
    {
        get => playback.KeepsTime;
        set => Publish(playback with { KeepsTime = value });
    }

    /// <summary>Seconds into the clip at the start of this frame. Before 0 lies silence: a delayed start.</summary>
    public double Position
    {
        get
        {
            var position = playback.PositionAt(mixer.Now);
            return Loop && playback.Length > 0 ? WrapLoop(position) : Math.Min(position, playback.Length);
        }

        set => Cue(state, value);
    }

    /// <summary>True during a delayed start and while the whole mixer is paused, too.</summary>
    public bool IsPlaying => state == State.Playing && !HasEnded;

    internal Voice Voice { get; } = new();

    internal Pcm? Pcm => playback.Pcm;

    /// <summary>When the source was disposed of, by the mixer's clock.</summary>
    internal double? DisposedAt { get; private set; }

    private bool HasEnded => Position >= playback.Length;

    /// <summary>Plays from where the source stands, or from the start when the clip has ended.</summary>
    public void Play()
    {
        if (!IsPlaying)
        {
            PlayFrom(HasEnded ? 0 : Position);
        }
    }

    public void PlayFrom(double position) => Cue(State.Playing, position);

    /// <summary>Plays the clip from its start after a delay, which a pause holds like the sound itself.</summary>
    public void PlayAfter(double delay) => PlayFrom(-delay * Pitch);

    public void Pause()
    {
        if (state == State.Playing)
        {
            Cue(State.Paused, Position);
        }
    }

    /// <summary>Undoes <see cref="Pause"/>, and leaves a stopped source stopped.</summary>
    public void Resume()
    {
        if (state == State.Paused)
        {
            Cue(State.Playing, Position);
        }
    }

    public void Stop() => Cue(State.Stopped, 0);

    /// <summary>
    /// Fills a span, whose length is a power of two, with the first channel's spectrum as it sounds now, from 0 Hz to
    /// half the clip's sample rate. A tone at full scale and volume gives about 1.
    /// </summary>
    public void GetSpectrum(Span<float> magnitudes)
    {
        if (playback is { IsRunning: true, Pcm: { } pcm } && !HasEnded)
        {
            mixer.Analyser.Analyse(pcm, (int)(Position * pcm.Format.SampleRate), Volume, magnitudes);
        }
        else
        {
            magnitudes.Clear();
        }
    }

    public void Dispose()
    {
        Clip = null;
        DisposedAt ??= mixer.Now;
    }

    /// <summary>The mixer has halted or gone on.</summary>
    internal void FollowMixer() => Cue(state, Position);

    private double WrapLoop(double position) => position < 0 ? position : position % playback.Length;

    private Playback FromNow() => playback with { Position = Position, Time = mixer.Now };

    private void Cue(State next, double position)
    {
        state = next;
        Publish(playback with
        {
            Position = position,
            Time = mixer.Now,
            Cue = playback.Cue + 1,
            IsRunning = next == State.Playing && !mixer.IsHalted,
        });
    }

    private void Publish(in Playback next)
    {
        playback = next;
        Voice.Post(next);
    }
}
