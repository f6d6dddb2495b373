namespace Quadrille.Game.Notes;

/// <summary>The kinds of tile. JSON tile lists store the numbers.</summary>
public enum TileType
{
    Empty = 0,
    Normal = 1,
    Tapped = 2,
    Bonus = 3,
    Heart = 4,
    Star = 5,
    Error = 6,
    LongNote = 7,
    Dual = 8,
    Big = 9,
    Short = 10,
}
