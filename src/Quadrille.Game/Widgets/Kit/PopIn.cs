using Quadrille.Host.Animation;
using Quadrille.Host.Scenes;

namespace Quadrille.Game.Widgets.Kit;

/// <summary>Makes its object spring up whenever it appears.</summary>
public sealed class PopIn : Component
{
    protected override void OnEnable()
    {
        (Owner.Scale, Owner.Opacity) = (new Vector2(0.88f), 0);
        Owner.StopTweens().Animate().ScaleTo(1, 0.28f, Ease.OutBack).With().FadeTo(1, 0.14f).RealTime();
    }
}
