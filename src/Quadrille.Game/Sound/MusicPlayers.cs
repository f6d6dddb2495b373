using Quadrille.Host;
using Quadrille.Host.Audio;
using Quadrille.Host.Timing;

namespace Quadrille.Game.Sound;

/// <summary>Two players that take turns, so that one song can fade into the next.</summary>
internal sealed class MusicPlayers(bool isOn) : IDisposable
{
    /// <summary>Seconds of quiet before a song that follows no other.</summary>
    private const double FirstSongDelay = 0.1;

    private readonly SoundSource first = Engine.Mixer.CreateSource();
    private readonly SoundSource second = Engine.Mixer.CreateSource();

    public bool IsOn { get; set; } = isOn;

    public SoundSource? Current { get; private set; }

    /// <summary>The player that the last crossfade brought in, or is about to.</summary>
    public SoundSource? Incoming { get; private set; }

    /// <param name="rate">The share of the fade that a second covers.</param>
    public IEnumerable<Wait> CrossfadeTo(AudioClip clip, float rate, bool loop)
    {
        var previous = Current;
        var target = Incoming = previous == first ? second : first;
        (target.Clip, target.Loop, target.Volume) = (clip, loop, 0f);
        if (previous is null)
        {
            yield return Wait.Seconds(FirstSongDelay);
        }
        else if (clip.Length > 0)
        {
            // The new song comes in as far along as the old one is, which may be past its end.
            target.Position = previous.Position % clip.Length;
        }

        Current = target;
        if (IsOn)
        {
            target.Play();
        }

        for (var fade = 0f; fade < 1f; fade += Engine.Time.Delta * rate)
        {
            target.Volume = fade;
            previous?.Volume = 1f - fade;
            yield return Wait.NextFrame;
        }

        target.Volume = 1f;
        previous?.Clip = null;
    }

    /// <summary>Turned on again, the current song starts from its beginning.</summary>
    public void Switch()
    {
        IsOn = !IsOn;
        if (IsOn)
        {
            Current?.Play();
        }
        else
        {
            first.Stop();
            second.Stop();
        }
    }

    /// <summary>Stops both players and lets their decoded songs go.</summary>
    public void Clear()
    {
        Current = null;
        first.Clip = second.Clip = null;
    }

    public void Dispose()
    {
        first.Dispose();
        second.Dispose();
    }
}
