namespace Quadrille.Game.Round;

public enum BonusType
{
    /// <summary>One coin.</summary>
    Diamond = 0,

    /// <summary>Gives nothing.</summary>
    Life = 1,
}
