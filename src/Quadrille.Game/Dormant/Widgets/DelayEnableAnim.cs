using Quadrille.Host.Scenes;

namespace Quadrille.Game.Dormant.Widgets;

/// <summary>Keeps another object inactive until some scaled seconds after its own start.</summary>
public sealed class DelayEnableAnim(SceneObject target, float delay) : Component
{
    protected override void OnCreate() => target.Active = false;

    protected override void OnStart() => After(delay, () => target.Active = true);
}
