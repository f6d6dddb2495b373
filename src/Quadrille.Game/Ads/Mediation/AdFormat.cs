namespace Quadrille.Game.Ads.Mediation;

/// <summary>The kinds of ad that the mediation service offers.</summary>
public enum AdFormat
{
    Rewarded,
    Interstitial,
    AppOpen,
    Banner,
}
