namespace Quadrille.Driver.Tour;

/// <summary>The way through every screen. After the first song, each leg begins and ends on the home screen.</summary>
public static class TourRoute
{
    public static void Walk(Tourist tourist)
    {
        tourist.Look("SplashScene", settleSeconds: 0.5).WaitOutSplash();
        PlayLeg.Walk(tourist);
        HomeLeg.Walk(tourist);
        RewardsLeg.Walk(tourist);
        HintsLeg.Walk(tourist);
        AdsLeg.Walk(tourist);
        BrowsingLeg.Walk(tourist);
        SettingsLeg.Walk(tourist);
        PlayRewardsLeg.Walk(tourist);
        ThemesInPlayLeg.Walk(tourist);
    }
}
