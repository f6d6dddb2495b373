using Quadrille.Host.Scenes;

namespace Quadrille.Game.Dormant.Effects;

/// <summary>Returns its object to its pool some scaled seconds after each time that it is enabled.</summary>
public sealed class ObjectRecycle(float delay = 0.5f) : Component
{
    protected override void OnEnable() => After(delay, () => ObjectPool.Recycle(Owner));

    protected override void OnDisable() => StopRoutines();
}
