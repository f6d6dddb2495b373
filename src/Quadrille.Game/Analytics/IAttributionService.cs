namespace Quadrille.Game.Analytics;

/// <summary>The service that ties events and ad revenue to the campaign that brought the player.</summary>
public interface IAttributionService
{
    /// <summary>Null while the service knows of no campaign behind this install.</summary>
    InstallAttribution? Attribution { get; }

    void Track(string token);

    void Track(string token, double revenue, string currency);

    void TrackAdRevenue(AdRevenueRecord record);
}
