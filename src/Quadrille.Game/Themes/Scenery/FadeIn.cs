using Quadrille.Host.Animation;
using Quadrille.Host.Scenes;

namespace Quadrille.Game.Themes.Scenery;

/// <summary>Lets its object appear gently whenever it is shown.</summary>
internal sealed class FadeIn : Component
{
    private const float Seconds = 1.2f;

    protected override void OnEnable()
    {
        Owner.Opacity = 0;
        Owner.Animate().FadeTo(1, Seconds);
    }
}
