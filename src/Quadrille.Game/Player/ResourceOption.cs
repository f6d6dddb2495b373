namespace Quadrille.Game.Player;

/// <summary>The wallet's balances, as the message "UpdateResource" names them.</summary>
public enum ResourceOption
{
    Crown = 2,
    Star = 4,
    Coin = 8,
}
