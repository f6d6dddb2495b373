/*
 * Answers the messages that ThemeController listens for while enabled. Init hides the staged
 * scenery and the ripple; a star count from 1 to 3 then switches on its own list and leaves the
 * earlier ones showing. A colour marker moves the shared colour step on through ThemeManager and
 * runs the ripple, whatever the star count.
 */
using Quadrille.Host.Animation;
using Quadrille.Host.Graphics;
using Quadrille.Host.Messages;
using Quadrille.Host.Scenes;

namespace Quadrille.Game.Themes;

/// <summary>A theme that shows more scenery at each star, and takes its next colours at each colour marker.</summary>
public sealed class ThemePop : ThemeController
{
    private const float RippleScale = 14;
    private const float RippleSeconds = 1;

    public IReadOnlyList<SceneObject> StepOneShows { get; init; } = [];

    public IReadOnlyList<SceneObject> StepTwoShows { get; init; } = [];

    public IReadOnlyList<SceneObject> StepThreeShows { get; init; } = [];

    /// <summary>Bursts at each star.</summary>
    public ParticleEmitter? SwitchEffect { get; init; }

    /// <summary>Spreads over the screen at each change of colour.</summary>
    public SceneObject? RippleEffect { get; init; }

    protected override void Init()
    {
        foreach (var part in StepOneShows.Concat(StepTwoShows).Concat(StepThreeShows))
        {
            part.Active = false;
        }

        RippleEffect?.Active = false;
    }

    /// <summary>
    /// A count outside 1 to 3 does nothing, not even the burst. A list left empty is not null, so
    /// its star still bursts.
    /// </summary>
    protected override void OnChangeAction(Message message)
    {
        if (message.Data is not int stars || ShownAt(stars) is not { } parts)
        {
            return;
        }

        SwitchEffect?.Burst();
        foreach (var part in parts)
        {
            part.Active = true;
        }
    }

    protected override void OnColorAction(Message message)
    {
        ThemeManager.NextTheme();
        if (RippleEffect is { } ripple)
        {
            // A finished run leaves the scale at 14, so it goes back to 1 before the ring shows
            // again.
            ripple.Scale = Vector2.One;
            ripple.Active = true;
            ripple.Animate().ScaleTo(RippleScale, RippleSeconds).Then(() => ripple.Active = false);
        }
    }

    private IReadOnlyList<SceneObject>? ShownAt(int stars) => stars switch
    {
        1 => StepOneShows,
        2 => StepTwoShows,
        3 => StepThreeShows,
        _ => null,
    };
}
