namespace Quadrille.Game.Tables;

/// <summary>The regions that have a song table of their own. A member's name ends the name of its table.</summary>
public enum SongRegion
{
    EN,
    IN,
    PT,
    ES,
    KR,
    RU,
    JP,
}
