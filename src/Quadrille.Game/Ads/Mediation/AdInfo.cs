namespace Quadrille.Game.Ads.Mediation;

/// <summary>The ad that a callback is about. <paramref name="Revenue"/> is in US dollars.</summary>
public sealed record AdInfo(double Revenue, string NetworkName, string UnitId, string FormatName, string Placement);
