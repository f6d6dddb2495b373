namespace Quadrille.Game.Ads.Mediation;

/// <summary>One of the game's slots at the mediation service.</summary>
public readonly record struct AdUnit(AdFormat Format, string Id);
