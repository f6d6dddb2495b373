namespace Quadrille.Game.Core;

/// <summary>What the second analytics service is started with.</summary>
public sealed record AnalyticsSettings
{
    public string AppId { get; init; } = "";

    public string ServerUrl { get; init; } = "";

    /// <summary>The service's own name for its reporting mode.</summary>
    public string Mode { get; init; } = "";

    public bool EnableLog { get; init; }
}
