namespace Quadrille.Game.Analytics;

/// <summary>Where an install came from.</summary>
public sealed record InstallAttribution(string AdGroup, string Campaign, string Network);
