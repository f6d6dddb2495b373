using Quadrille.Game.Ads.Mediation;
using Quadrille.Game.Ads.Native;
using Quadrille.Game.Analytics;

namespace Quadrille.Game.Core;

/// <summary>The services that the program hands to the game. The game runs without any that is missing.</summary>
public sealed record OutsideServices
{
    /// <summary>The services of this run, set once before the first scene loads.</summary>
    public static OutsideServices Current { get; set; } = new();

    public IAnalyticsService? Analytics { get; init; }

    public IFunnelService? Funnel { get; init; }

    public IAttributionService? Attribution { get; init; }

    public IMediationService? Mediation { get; init; }

    public INativeAdBridge? NativeAds { get; init; }
}
