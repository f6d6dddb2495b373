namespace Quadrille.Game.Round;

/// <summary>How well a tile was played.</summary>
public enum HitPrecision
{
    PERFECT = 0,
    GREAT = 1,
    COOL = 2,

    /// <summary>Not judged: the start tile, a coin, the end of a hold.</summary>
    NONE = 3,
}
