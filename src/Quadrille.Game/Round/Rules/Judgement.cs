using Quadrille.Host.Graphics;

namespace Quadrille.Game.Round.Rules;

/// <summary>How near a tap must be, in time and in place.</summary>
internal static class Judgement
{
    /// <summary>How much higher than its tile a touch area is at the usual speed.</summary>
    public const float TouchMargin = 300;

    private const double PerfectShare = 0.4;
    private const double GreatShare = 0.6;
    private const float WidestRatio = 1.2f;

    /// <summary>Judges a tap by its distance from the line, as a share of the tile's accepted distance.</summary>
    public static HitPrecision Judge(double distanceShare) => distanceShare switch
    {
        < PerfectShare => HitPrecision.PERFECT,
        < GreatShare => HitPrecision.GREAT,
        _ => HitPrecision.COOL,
    };

    /// <summary>What takes a tap around a tile's head. It grows with the speed, and always covers the head.</summary>
    public static Rect TouchArea(float speedRatio, float growthLimit)
    {
        if (speedRatio <= 0)
        {
            return new Rect(0, 0, Field.TileWidth, Field.TileHeight);
        }

        var extra = Math.Min((speedRatio - 1) * growthLimit, growthLimit) + TouchMargin;
        var width = Math.Clamp(speedRatio, 1, WidestRatio) * Field.TileWidth;
        return Rect.Around(Field.TileCentre, new Vector2(width, Field.TileHeight + extra));
    }
}
