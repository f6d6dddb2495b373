namespace Quadrille.Host.Audio;

/// <summary>The audio thread's side of a source: it makes the latest <see cref="Playback"/> sound.</summary>
internal sealed class Voice
{
    /// <summary>
    /// How far, in seconds, a sound that keeps time may part from the clock before it jumps back. Any nearer, it is
    /// drawn back by playing a little faster or slower, since a jump in music is heard and so slight a bend is not.
    /// </summary>
    private const double JumpDistance = 0.1;

    /// <summary>The most that drawing back may change the speed by.</summary>
    private const double LargestBend = 0.005;

    /// <summary>How soon a small difference would be made up, if the bend had no limit.</summary>
    private const double CatchUpSeconds = 1.0;

    private Playback posted;
    private int postCount;

    private Playback playback;
    private Playhead head;
    private Playhead fading;

    /// <summary>Called by the main thread. The count is odd while the writing is under way.</summary>
    public void Post(in Playback next)
    {
        Interlocked.Increment(ref postCount);
        posted = next;
        Interlocked.Increment(ref postCount);
    }

    /// <summary>Adds the sound of a buffer whose first frame leaves the mixer at <paramref name="time"/>.</summary>
    /// <param name="followsSilence">
    /// The device fell silent before this buffer. The sound has broken off already, so a sound that keeps time comes
    /// back in its place on the clock, where it would otherwise lag behind the picture until drawn back.
    /// </param>
    public void MixInto(Span<Vector2> output, double time, bool followsSilence)
    {
        var cue = playback.Cue;
        TakePosted();
        var due = playback.KeepsTime ? playback.PositionAt(time) : playback.Position;
        if (playback.Cue != cue || IsFarFrom(due) || (followsSilence && KeepsRunningTime))
        {
            // Two heads overlap for a moment, so that neither end of the jump is a click.
            if (head.Gain >= fading.Gain)
            {
                fading = head;
            }

            head = playback.IsRunning ? new Playhead(playback, due) : default;
        }

        head.Follow(playback, BendTowards(due));
        head.MixInto(output, playback.Volume);
        fading.MixInto(output, volume: 0f);
        if (fading.Gain == 0f)
        {
            fading = default;
        }
    }

    private bool KeepsRunningTime => playback is { KeepsTime: true, IsRunning: true };

    private bool IsFarFrom(double due) => KeepsRunningTime && Math.Abs(head.Position - due) > JumpDistance;

    /// <summary>The share of its speed at which the head plays, so as to meet the clock.</summary>
    private double BendTowards(double due) => KeepsRunningTime && playback.Pitch > 0
        ? 1 + Math.Clamp((due - head.Position) / playback.Pitch / CatchUpSeconds, -LargestBend, LargestBend)
        : 1;

    /// <summary>Never waits: a post that is being written is taken with the next buffer.</summary>
    private void TakePosted()
    {
        var before = Volatile.Read(ref postCount);
        var copy = posted;
        Interlocked.MemoryBarrier();
        if (before % 2 == 0 && before == Volatile.Read(ref postCount))
        {
            playback = copy;
        }
    }
}
