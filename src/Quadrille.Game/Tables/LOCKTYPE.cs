namespace Quadrille.Game.Tables;

/// <summary>What a song would ask for if it were locked.</summary>
public enum LOCKTYPE
{
    Open = 0,
    Ad = 1,
    Diamond = 2,
    AdDiamond = 3,
    Star = 4,
    Vip = 5,
}
