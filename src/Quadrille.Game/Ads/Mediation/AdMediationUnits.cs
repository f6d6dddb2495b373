using Quadrille.Game.Core;

namespace Quadrille.Game.Ads.Mediation;

/// <summary>The game's units at the mediation service, as the settings identify them.</summary>
public static class AdMediationUnits
{
    public static AdUnit Rewarded => new(AdFormat.Rewarded, GameSettings.Current.Ads.RewardedUnit);

    public static AdUnit Interstitial => new(AdFormat.Interstitial, GameSettings.Current.Ads.InterstitialUnit);

    public static AdUnit Banner => new(AdFormat.Banner, GameSettings.Current.Ads.BannerUnit);

    public static AdUnit OpenAd => new(AdFormat.AppOpen, GameSettings.Current.Ads.OpenAdUnit);
}
