using Quadrille.Game.Ads.Native;
using Quadrille.Game.Analytics;
using Quadrille.Game.Core;
using Quadrille.Game.Player;
using Quadrille.Host;
using Quadrille.Host.Scenes;
using Quadrille.Host.Timing;

namespace Quadrille.Game.Ads;

/// <summary>
/// The one place where the game asks for ads: the banner, rewarded videos and the app-open ad. It also freezes the
/// game under a full-screen ad.
/// </summary>
public sealed class AdsManager : Component
{
    private const float OpenAdHeadStart = 1f;
    private const float PreparationStep = 3f;

    private static AdsManager? instance;

    private readonly AdNetwork network;
    private DateTimeOffset focusLostAt = GameDates.Instant;

    public AdsManager(AdNetwork network)
    {
        this.network = network;
        Rewarded = new RewardedVideo(this, network);
    }

    /// <summary>The manager of the loaded scenes. If they hold none, one is made for the rest of the run.</summary>
    public static AdsManager Instance => instance ??=
        Engine.Scenes.Find<AdsManager>() ?? Engine.Scenes.Keep(AdsLayout.Build()).Require<AdsManager>();

    /// <summary>The first app-open ad that loads may be shown at once.</summary>
    public static bool CanShowOpenAdOnStart { get; set; }

    /// <summary>One of the game's own full-screen ads was asked to show, and will take the focus.</summary>
    public static bool PauseOnOther { get; set; }

    /// <summary>The focus was last lost to something other than the game's own ad.</summary>
    public static bool ResumeCanShow { get; private set; }

    /// <summary>Where the adapter reports what becomes of rewarded videos.</summary>
    internal RewardedVideo Rewarded { get; }

    private static bool AllowsBanner => !GameSettings.Current.Ads.NoBanner;

    /// <summary>False freezes time and sound for a full-screen ad, and true releases them.</summary>
    public static void ToggleGameActivities(bool active)
    {
        GameLog.Debug("[AdManager] ToggleGameActivities {0}", Engine.Mixer.IsPaused);
        Engine.Mixer.IsPaused = !active;
        Engine.Time.Scale = active ? 1 : 0;
    }

    /// <summary>Asks for a rewarded video. A request within three seconds of the last is dropped unanswered.</summary>
    public void ShowRewardAds(AdType type, IAdRewarded? receiver) => Rewarded.RequestSpaced(type, receiver);

    /// <summary>Asks without the three-second rule. With <paramref name="wait"/>, a load gets time to finish.</summary>
    public void ShowRewardAds(AdType type, IAdRewarded? receiver, bool wait) => Rewarded.Request(type, receiver, wait);

    public void ShowBanner()
    {
        if (AllowsBanner)
        {
            network.ShowBanner();
        }
    }

    public void HideBanner()
    {
        if (AllowsBanner)
        {
            network.HideBanner();
        }
    }

    /// <summary>The room that a screen leaves free at its bottom for the banner.</summary>
    public float GetBannerHeight() => network.GetBannerHeight();

    public void ShowDebugView() => network.ShowDebugView();

    public void ShowOpenAd()
    {
        if (NativeAdManager.IsNativeReady())
        {
            NativeAdManager.ShowNative(AdType.OpenAd, null);
        }
        else
        {
            PauseOnOther = true;
            network.ShowOpenAd();
        }
    }

    internal static void InterstitialAdReadyEvent()
    {
        GameLog.Debug("[AdManager] InterstitialAdReadyEvent");
        AnalyticDataHelper.Track(EventName.ad_inter_request_success);
    }

    internal static void InterstitialAdLoadFailedEvent() => GameLog.Debug("[AdManager] InterstitialAdLoadFailedEvent");

    internal static void InterstitialAdClickedEvent() => GameLog.Debug("[AdManager] InterstitialAdClickedEvent");

    internal void OnAppOpenAdLoadedEvent()
    {
        GameLog.Debug("[AdManager] OnAppOpenAdLoadedEvent");
        if (CanShowOpenAdOnStart)
        {
            ShowOpenAd();
            CanShowOpenAdOnStart = false;
        }
    }

    protected override void OnStart()
    {
        network.Init();
        NativeAdManager.Initialize();
        StartRoutine(PrepareVideo());
    }

    // Releases a game that an ad left frozen by never reporting its close.
    protected override void OnPause(bool isPaused)
    {
        if (!isPaused)
        {
            ToggleGameActivities(true);
        }
    }

    protected override void OnFocus(bool hasFocus)
    {
        var secondsAway = (GameDates.Instant - focusLostAt).TotalSeconds;
        if (!hasFocus)
        {
            focusLostAt = GameDates.Instant;
            ResumeCanShow = !PauseOnOther;
            PauseOnOther = false;
        }
        else if (ResumeCanShow)
        {
            AdsEventExecutor.ExecuteInUpdate(() => AnalyticHelper.FireEvent(Event_Type.open_ad_back_show));
            ShowOpenAd();
        }

        GameLog.Debug(
            "OnAppStateChanged {0} resumeCanShow {1} pauseOnOther {2}", secondsAway, ResumeCanShow, PauseOnOther);
    }

    // The formats load one after another, so that they do not compete with each other and with the start-up.
    private IEnumerable<Wait> PrepareVideo()
    {
        yield return Wait.Until(() => network.Inited);
        network.LoadOpenAd();
        yield return Wait.Seconds(OpenAdHeadStart);

        NativeAdManager.LoadAds();
        yield return Wait.Seconds(PreparationStep);

        network.CacheInterstitialVideo();
        var hasVideo = network.IsAdVideoAvailable();
        yield return Wait.Seconds(PreparationStep);

        if (!hasVideo)
        {
            network.CacheAdVideo();
            yield return Wait.Seconds(PreparationStep);
        }

        network.CacheBanner();
    }
}
