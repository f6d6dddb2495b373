namespace Quadrille.Game.Tables;

/// <summary>The number of a level.</summary>
public sealed record SongLevel(int Level);
