using Quadrille.Host.Animation;
using Quadrille.Host.Messages;

namespace Quadrille.Game.Themes;

/// <summary>A theme that keeps its colours, and plays a state of its animators at each of the three stars.</summary>
public abstract class AnimatedTheme : ThemeController
{
    public static IReadOnlyList<string> StarStates { get; } = ["FirstStar", "SecondStar", "ThirdStar"];

    public Animator? AnimBackground { get; init; }

    public Animator? AnimParticle { get; init; }

    protected override void OnChangeAction(Message message)
    {
        if (message.Data is int stars && StarStates.ElementAtOrDefault(stars - 1) is { } state)
        {
            AnimBackground?.Play(state);
            AnimParticle?.Play(state);
        }
    }
}
