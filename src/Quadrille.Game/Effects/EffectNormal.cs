using Quadrille.Host;
using Quadrille.Host.Animation;

namespace Quadrille.Game.Effects;

/// <summary>A judgement that pops up, stays a moment and fades.</summary>
public class EffectNormal : EffectBase
{
    private const float PopSeconds = 0.14f;
    private const float PopFrom = 0.72f;
    private const float FadeSeconds = 0.25f;

    private float age;

    public float StaySeconds { get; init; } = 0.6f;

    public override void ShowEffect(int perfect)
    {
        Owner.Active = true;
        ShowAt(0);
    }

    // Hits come several times a second, which is too often for a tween each.
    protected override void OnTick() => ShowAt(age + Engine.Time.Delta);

    private void ShowAt(float seconds)
    {
        age = seconds;
        Owner.Scale = new Vector2(float.Lerp(PopFrom, 1, Ease.OutBack.Apply(Math.Min(age / PopSeconds, 1))));
        Owner.Opacity = Math.Min(1 - (age - StaySeconds) / FadeSeconds, 1);
        if (Owner.Opacity <= 0)
        {
            HideEffect();
        }
    }
}
