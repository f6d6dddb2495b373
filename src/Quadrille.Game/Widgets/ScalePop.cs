using System.Numerics;
using Quadrille.Host;
using Quadrille.Host.Scenes;

namespace Quadrille.Game.Widgets;

/// <summary>Swells its object to a peak and lets it sink to rest. Unlike a tween, it allocates nothing.</summary>
public sealed class ScalePop(float peak, float rest) : Component
{
    public const float RiseSeconds = 1f / 10;
    private const float FallSeconds = 1f / 15;

    private float? age;

    /// <summary>Raised when the object has come to rest.</summary>
    public event Action? Ended;

    public void Play() => age = 0;

    protected override void OnTick()
    {
        if ((age += Engine.Time.Delta) is not { } seconds)
        {
            return;
        }

        var fallen = Math.Min((seconds - RiseSeconds) / FallSeconds, 1);
        Owner.Scale = new Vector2(
            fallen < 0 ? float.Lerp(1, peak, seconds / RiseSeconds) : float.Lerp(peak, rest, fallen));
        if (fallen >= 1)
        {
            age = null;
            Ended?.Invoke();
        }
    }
}
