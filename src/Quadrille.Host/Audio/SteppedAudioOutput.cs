namespace Quadrille.Host.Audio;

/// <summary>Pulls the mixer by a clock that is stepped by hand, where a device would pull it by its own.</summary>
public sealed class SteppedAudioOutput(Mixer mixer)
{
    private const int BufferFrames = 1024;

    private readonly Vector2[] buffer = new Vector2[BufferFrames];
    private long framesMixed;

    /// <summary>Each buffer as it leaves the mixer, with the time of its first frame.</summary>
    public event Action<ReadOnlySpan<Vector2>, double>? Mixed;

    /// <summary>Mixes all that sounds before <paramref name="time"/>.</summary>
    public void AdvanceTo(double time)
    {
        mixer.WaitUntilDecoded();
        var framesDue = (long)Math.Round(time * Mixer.SampleRate);
        while (framesMixed < framesDue)
        {
            var output = buffer.AsSpan(0, (int)Math.Min(BufferFrames, framesDue - framesMixed));
            var start = (double)framesMixed / Mixer.SampleRate;
            mixer.Render(output, start);
            Mixed?.Invoke(output, start);
            framesMixed += output.Length;
        }
    }
}
