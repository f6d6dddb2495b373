namespace Quadrille.Game.Analytics;

/// <summary>What one impression earned, as the attribution service takes it.</summary>
public sealed record AdRevenueRecord(
    string Source, double Revenue, string Currency, string Network, string Unit, string Placement);
