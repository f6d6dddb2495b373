namespace Quadrille.Host.Audio;

/// <summary>
/// All that the audio thread needs to know of a source: at <see cref="Time"/> it stood at <see cref="Position"/>.
/// Both threads work out later positions from that, so neither ever asks the other.
/// </summary>
internal readonly record struct Playback
{
    public Pcm? Pcm { get; init; }

    /// <summary>Seconds into the clip; negative during a delayed start.</summary>
    public double Position { get; init; }

    public double Time { get; init; }

    /// <summary>Changes whenever the sound must start afresh from <see cref="Position"/>.</summary>
    public int Cue { get; init; }

    public bool IsRunning { get; init; }

    public bool Loop { get; init; }

    public bool KeepsTime { get; init; }

    public float Volume { get; init; }

    public float Pitch { get; init; }

    public double Length => Pcm is null ? 0 : (double)Pcm.Format.Frames / Pcm.Format.SampleRate;

    /// <summary>The position at a time on the clock, counting on past the clip's end.</summary>
    public double PositionAt(double time) => IsRunning ? Position + (time - Time) * Pitch : Position;
}
