namespace Quadrille.Game.Core;

/// <summary>What something can cost. Only coins can be paid.</summary>
public enum ECostType
{
    None,
    Coin,
}
