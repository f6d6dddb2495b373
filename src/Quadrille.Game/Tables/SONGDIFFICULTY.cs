namespace Quadrille.Game.Tables;

/// <summary>A song's difficulty. <see cref="FAVORITE"/> and <see cref="ALL"/> are filters only.</summary>
public enum SONGDIFFICULTY
{
    EASY = 0,
    NORMAL = 1,
    HARD = 2,
    FAVORITE = 3,
    ALL = 4,
}
