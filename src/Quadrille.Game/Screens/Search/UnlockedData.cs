using Quadrille.Game.Tables;

namespace Quadrille.Game.Screens.Search;

/// <summary>The songs in which the player has earned exactly this many stars.</summary>
public sealed record UnlockedData(int Star, SongData[] SongDatas);
