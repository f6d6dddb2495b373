namespace Quadrille.Game.Tables;

/// <summary>An amount of coins.</summary>
public sealed record DiamondData(int Count);
