using Quadrille.Host;
using Quadrille.Host.Animation;
using Quadrille.Host.Graphics;
using Quadrille.Host.Scenes;

namespace Quadrille.Game.Dormant.Effects;

/// <summary>
/// A coin that swings out to the right on its way to a goal, in real time. It is active only in flight.
/// </summary>
public sealed class SpriteCurveAnim : Component
{
    /// <summary>The curve is run through in half of its stated time.</summary>
    private const float Speed = 2;

    private static readonly Interval Swing = new(120, 180);

    private Vector2 start;
    private Vector2 end;
    private float turningX;
    private float duration;
    private float covered;

    public void StartAnim(Vector2 startPos, Vector2 endPos, float time)
    {
        (start, end, duration, covered) = (startPos, endPos, time, 0);
        turningX = startPos.X + Swing.Pick(Engine.Random);
        Owner.Position = startPos;
        Owner.Active = true;
    }

    public void Hide() => Owner.Active = false;

    protected override void OnCreate() => Hide();

    protected override void OnTick()
    {
        covered += Engine.Time.RealDelta * Speed;
        if (covered >= duration)
        {
            Hide();
            return;
        }

        var share = covered / duration;
        var x = share < 0.5f
            ? float.Lerp(start.X, turningX, Ease.OutSine.Apply(2 * share))
            : float.Lerp(turningX, end.X, Ease.InSine.Apply(2 * share - 1));
        Owner.Position = new Vector2(x, float.Lerp(start.Y, end.Y, share));
    }
}
