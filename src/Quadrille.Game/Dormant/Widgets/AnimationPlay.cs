using Quadrille.Host;
using Quadrille.Host.Scenes;

namespace Quadrille.Game.Dormant.Widgets;

/// <summary>Plays a clip once, in scaled time.</summary>
/// <param name="pose">Shows the clip as it is so many seconds in.</param>
public sealed class AnimationPlay(float length, Action<float> pose) : Component
{
    private float time;

    /// <summary>Keeps the object inactive from its start until it is first played or posed.</summary>
    public bool DisableObjectAtStart { get; init; }

    public float AnimationSpeed { get; init; } = 1;

    public bool PlayAutomatically { get; init; }

    public bool RandomizeStart { get; init; }

    public bool IsPlaying { get; private set; }

    public void Play() => PlayFromTime(RandomizeStart ? Engine.Random.NextSingle() * length : 0);

    public void PlayFromTime(float seconds)
    {
        SetCursorToTime(seconds);
        IsPlaying = true;
    }

    /// <summary>Shows one pose, and stays there.</summary>
    public void SetCursorToTime(float seconds)
    {
        Owner.Active |= DisableObjectAtStart;
        (time, IsPlaying) = (Math.Clamp(seconds, 0, length), false);
        pose(time);
    }

    protected override void OnStart()
    {
        Owner.Active = !DisableObjectAtStart || IsPlaying;
        if (PlayAutomatically)
        {
            Play();
        }
    }

    protected override void OnTick()
    {
        if (IsPlaying)
        {
            time = Math.Clamp(time + Engine.Time.Delta * AnimationSpeed, 0, length);
            IsPlaying = time < length;
            pose(time);
        }
    }
}
