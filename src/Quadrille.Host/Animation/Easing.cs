/*
 * Maps a share of elapsed time to a share of movement. Times at or beyond the ends give exactly 0
 * or 1, but the Back and Elastic curves leave that range in between. Most Out and InOut curves are
 * derived from their In curve, and an unlisted ease is linear.
 */
namespace Quadrille.Host.Animation;

public static class Easing
{
    /// <summary>Overshoots by a tenth.</summary>
    private const float Overshoot = 1.70158f;

    /// <summary>How far a movement has come when a share of its time has passed.</summary>
    public static float Apply(this Ease ease, float t) => ease switch
    {
        _ when t <= 0 => 0,
        _ when t >= 1 => 1,
        Ease.InQuad => t * t,
        Ease.OutQuad => Mirrored(Ease.InQuad, t),
        Ease.InOutQuad => BothEnds(Ease.InQuad, t),
        Ease.InCubic => t * t * t,
        Ease.OutCubic => Mirrored(Ease.InCubic, t),
        Ease.InOutCubic => BothEnds(Ease.InCubic, t),
        Ease.InSine => 1 - MathF.Cos(t * MathF.PI / 2),
        Ease.OutSine => Mirrored(Ease.InSine, t),
        Ease.InOutSine => BothEnds(Ease.InSine, t),
        Ease.InBack => t * t * ((Overshoot + 1) * t - Overshoot),
        Ease.OutBack => Mirrored(Ease.InBack, t),
        Ease.OutElastic => 1 - MathF.Pow(2, -10 * t) * MathF.Cos(t * MathF.Tau / 0.3f),
        _ => t,
    };

    private static float Mirrored(Ease easeIn, float t) => 1 - easeIn.Apply(1 - t);

    /// <summary>
    /// Runs the In curve at double speed and half height, then its mirror image. InOutQuad gives
    /// 0.125 at 0.25 and 0.875 at 0.75.
    /// </summary>
    private static float BothEnds(Ease easeIn, float t) =>
        t < 0.5f ? easeIn.Apply(2 * t) / 2 : 1 - easeIn.Apply(2 - 2 * t) / 2;
}
