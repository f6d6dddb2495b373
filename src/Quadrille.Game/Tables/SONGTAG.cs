namespace Quadrille.Game.Tables;

/// <summary>A song's tag. <see cref="ALL"/> and <see cref="FAVORITE"/> also serve as filters.</summary>
public enum SONGTAG
{
    ALL = 0,
    NEW = 1,
    VIP = 2,
    HOT = 3,
    FAVORITE = 4,
}
