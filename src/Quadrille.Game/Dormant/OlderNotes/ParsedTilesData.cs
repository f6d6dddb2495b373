using Quadrille.Game.Notes;

namespace Quadrille.Game.Dormant.OlderNotes;

/// <summary>A song's tiles as a cache would keep them. Nothing fills one: tiles are built at every load.</summary>
public sealed record ParsedTilesData(int Version, List<TileData> ListTiles);
