namespace Quadrille.Game.Ads.Mediation;

/// <summary>The service behind rewarded, interstitial, app-open and banner ads. Call it on the main thread.</summary>
public interface IMediationService
{
    /// <summary>May be raised on any thread.</summary>
    event Action<AdUnit, AdCallback, AdInfo>? Reported;

    /// <summary>The name by which the analytics and attribution services know this one.</summary>
    string Name { get; }

    bool IsTablet { get; }

    bool Muted { get; set; }

    bool VerboseLogging { get; set; }

    /// <summary>May answer on any thread.</summary>
    void Initialize(string appKey, Action initialized);

    void SetUserId(string userId);

    void Load(AdUnit unit);

    bool IsReady(AdUnit unit);

    /// <summary>Returns at once. While the ad covers the game, the game has lost focus and is paused.</summary>
    void Show(AdUnit unit);

    /// <summary>Creates the banner, hidden, at the bottom centre of the screen and with nothing behind it.</summary>
    void CreateBanner(AdUnit unit);

    void ShowBanner(AdUnit unit);

    void HideBanner(AdUnit unit);

    void ShowDebugger();
}
