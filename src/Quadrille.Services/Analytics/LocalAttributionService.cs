using Quadrille.Game.Analytics;

namespace Quadrille.Services.Analytics;

/// <summary>The attribution service, kept in a journal on this machine.</summary>
public sealed class LocalAttributionService(Journal journal) : IAttributionService
{
    /// <summary>No campaign leads to a desktop install.</summary>
    public InstallAttribution? Attribution => null;

    public void Track(string token) => journal.Event(token, []);

    public void Track(string token, double revenue, string currency) =>
        journal.Event(token, [new("revenue", revenue), new("currency", currency)]);

    public void TrackAdRevenue(AdRevenueRecord record) => journal.Event("ad_revenue",
    [
        new("source", record.Source),
        new("revenue", record.Revenue),
        new("currency", record.Currency),
        new("network", record.Network),
        new("unit", record.Unit),
        new("placement", record.Placement),
    ]);
}
