using Quadrille.Host.Logging;
using Quadrille.Host.Scenes;

namespace Quadrille.Host.Animation;

/// <summary>Named animations of which one plays at a time, chosen by name, by a trigger or by a flag.</summary>
public sealed class Animator : Component
{
    private readonly Dictionary<string, (Action<Tween> Describe, string? Next)> states = [];
    private readonly Dictionary<string, string> triggers = [];
    private readonly Dictionary<string, Flag> flags = [];
    private Tween? playing;

    /// <summary>What a state announces through <see cref="Raise"/>.</summary>
    public event Action<string>? Raised;

    /// <summary>Played whenever the animator is enabled.</summary>
    public string? FirstState { get; set; }

    public string? CurrentState { get; private set; }

    public bool IsPlaying => playing is { IsRunning: true };

    /// <summary>
    /// Describes a state on a tween of the animator's own object, and names the state that follows it.
    /// </summary>
    public Animator State(string name, Action<Tween> describe, string? next = null)
    {
        states[name] = (describe, next);
        return this;
    }

    /// <summary>A trigger that is not named here leads to the state of its own name.</summary>
    public Animator OnTrigger(string trigger, string state)
    {
        triggers[trigger] = state;
        return this;
    }

    public Animator OnFlag(string flag, string whenSet, string whenCleared)
    {
        flags[flag] = new Flag(whenSet, whenCleared, IsSet: false);
        return this;
    }

    public void Play(string name)
    {
        if (!states.TryGetValue(name, out var state))
        {
            HostLog.Error($"{Owner} has no animation named {name}.");
            return;
        }

        Stop();
        CurrentState = name;
        playing = Owner.Animate();
        state.Describe(playing);
        if (state.Next is { } next)
        {
            playing.Then(() => Play(next));
        }
    }

    public void Stop() => playing?.Stop();

    public void SetTrigger(string trigger) => Play(triggers.GetValueOrDefault(trigger, trigger));

    public void SetFlag(string name, bool value)
    {
        var flag = flags[name];
        if (flag.IsSet != value)
        {
            flags[name] = flag with { IsSet = value };
            Play(value ? flag.WhenSet : flag.WhenCleared);
        }
    }

    public void Raise(string name) => Raised?.Invoke(name);

    protected override void OnEnable()
    {
        if (FirstState is not null)
        {
            Play(FirstState);
        }
    }

    protected override void OnDisable() => Stop();

    private readonly record struct Flag(string WhenSet, string WhenCleared, bool IsSet);
}
