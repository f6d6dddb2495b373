namespace Quadrille.Game.Analytics;

/// <summary>The result of the first analytics service's readiness check.</summary>
public enum AnalyticsStatus
{
    Available,
    UnavailableOther,
}
