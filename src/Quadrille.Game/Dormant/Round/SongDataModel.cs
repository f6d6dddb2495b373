namespace Quadrille.Game.Dormant.Round;

/// <summary>A song as a store would describe it. Nothing fills one: songs come from the song table.</summary>
public sealed record SongDataModel(
    int ID,
    string Name,
    string Author,
    string SongURL,
    string StoreID,
    int Version,
    int PricePrimary,
    int StarsToUnlock,
    float MaxBPM,
    int TickPerTile,
    float SpeedModifier,
    float SpeedPerStar,
    int Type);
