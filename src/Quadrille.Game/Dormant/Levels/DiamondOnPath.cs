using Quadrille.Host.Animation;
using Quadrille.Host.Graphics;
using Quadrille.Host.Input;
using Quadrille.Host.Scenes;

namespace Quadrille.Game.Dormant.Levels;

/// <summary>A pick-up on a path, which swells and fades away when it is taken.</summary>
public sealed class DiamondOnPath(Visual look, BoxCollider collider, Animator animator) : Component
{
    private const float HiddenScale = 4f;
    private const float HideSeconds = 1 / 3.2f;

    private Color shownColor;
    private Vector2 shownScale;
    private Tween? hiding;

    public float MyPercentOfPath { get; init; }

    public int MyId { get; init; }

    /// <summary>Takes the colour and scale that it has now as those with which it shows.</summary>
    public void Init()
    {
        (shownColor, shownScale) = (look.Color, Owner.Scale);
        collider.Enabled = false;
    }

    public void HandleShowBrick()
    {
        hiding?.Stop();
        (look.Color, Owner.Scale, Owner.Active) = (shownColor, shownScale, true);
        collider.Enabled = true;
        animator.Play("Idle");
    }

    /// <summary>Something has touched it, and nothing else may.</summary>
    public void OnContact() => collider.Enabled = false;

    public void Hide() => hiding = Owner.Animate().RealTime()
        .TintTo(look, shownColor.WithAlpha(0), HideSeconds)
        .With().ScaleTo(shownScale * HiddenScale, HideSeconds, Ease.Linear)
        .Then(() => Owner.Active = false);
}
