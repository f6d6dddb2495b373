namespace Quadrille.Services.Ads;

/// <summary>What the debugger shows of one format.</summary>
internal readonly record struct SlotStatus(SlotState State, int Loads, int Impressions);
