using Quadrille.Host.Scenes;

namespace Quadrille.Game.Dormant.Widgets;

/// <summary>Hides its object a while after it is shown.</summary>
public sealed class UIClickMask(float maxDelayTime = 6) : Component
{
    protected override void OnEnable() => After(maxDelayTime, () => Owner.Active = false);
}
