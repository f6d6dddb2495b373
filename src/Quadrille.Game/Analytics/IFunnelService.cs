using Quadrille.Game.Core;

namespace Quadrille.Game.Analytics;

/// <summary>The second analytics service: the player's way through the game, and what the ads do.</summary>
public interface IFunnelService
{
    string DeviceId { get; }

    /// <summary>What the service calls this player.</summary>
    string DistinctId { get; }

    void Start(AnalyticsSettings settings, TimeZoneInfo timeZone, bool shareWithAttribution);

    /// <summary>Sets the properties that travel with every event.</summary>
    void SetSuperProperties(IReadOnlyDictionary<string, object> properties);

    /// <summary>From now on the service itself reports the install, the start, the end and a crash.</summary>
    void EnableAutomaticEvents();

    void Track(string name, IReadOnlyDictionary<string, object>? properties);

    void SetUserProperties(IReadOnlyDictionary<string, object> properties);
}
