/*
 * Drives rewarded, interstitial, app-open and banner ads through a mediation service on behalf of
 * AdsManager. Init subscribes to the service's reports and starts it; Inited turns true once the
 * service answers, and AdsManager waits for that before it asks for the first loads. Reports and
 * the answer pass through AdsEventExecutor, so the handlers run on the main thread, where
 * OnReported sorts them by format and callback. Showing a rewarded video freezes the game, and the
 * report of its close or failure releases it and loads the next one.
 */
using Quadrille.Game.Ads.Revenue;
using Quadrille.Game.Analytics;
using Quadrille.Game.Core;
using Quadrille.Host;
using Quadrille.Host.Logging;

namespace Quadrille.Game.Ads.Mediation;

/// <summary>The adapter of the mediation service: loads each format, retries failures and relays callbacks.</summary>
public sealed class AdMediation(IMediationService service) : AdNetwork
{
    public const float TabletBannerHeight = 90;

    private const float PhoneBannerHeightPerDpi = 0.5f;
    private const float OpenAdReloadDelay = 1;

    /// <summary>
    /// Each format has its own delay, so a load that succeeds in one does not reset the retries of
    /// another.
    /// </summary>
    private readonly RetryDelay rewardedRetry = new();
    private readonly RetryDelay interstitialRetry = new();
    private readonly RetryDelay openAdRetry = new();
    /// <summary>
    /// Set when the start is requested, whereas Inited waits for the service's answer.
    /// </summary>
    private bool started;

    /// <summary>
    /// Looked up on use, because AdsManager takes this adapter in its constructor and so does not
    /// exist yet when the adapter is made.
    /// </summary>
    private static RewardedVideo Rewarded => AdsManager.Instance.Rewarded;

    public override void Init()
    {
        // A second subscription would handle each report twice, doubling the loads and the tracked
        // revenue.
        if (started)
        {
            HostLog.Error("[AdManager] The mediation service was already started.");
            return;
        }

        started = true;
        // Subscribing comes before Initialize, so that no report made during the start is missed.
        service.Reported += (unit, callback, info) =>
            AdsEventExecutor.ExecuteInUpdate(() => OnReported(unit.Format, callback, info));
        service.Muted = true;
        service.Initialize(GameSettings.Current.Ads.AppKey, () => AdsEventExecutor.ExecuteInUpdate(OnInitialized));
    }

    public override bool IsAdVideoAvailable() => service.IsReady(AdMediationUnits.Rewarded);

    /// <summary>
    /// Loads without asking whether a video is ready; AdsManager checks that before its first call.
    /// Each call is tracked as a request, retries included.
    /// </summary>
    public override void CacheAdVideo()
    {
        service.Load(AdMediationUnits.Rewarded);
        AnalyticDataHelper.Track(EventName.ad_reward_request);
    }

    public override void ShowAdVideo()
    {
        // Time and sound stop before the video is asked for. The Hidden or DisplayFailed report
        // starts them again, as does AdsManager when the app resumes from a pause.
        AdsManager.ToggleGameActivities(false);
        service.Show(AdMediationUnits.Rewarded);
    }

    public override bool IsInterstitialVideoAvailable() => service.IsReady(AdMediationUnits.Interstitial);

    public override void CacheInterstitialVideo()
    {
        // With an ad still in hand, there is neither a load nor a tracked request.
        if (!IsInterstitialVideoAvailable())
        {
            service.Load(AdMediationUnits.Interstitial);
            AnalyticDataHelper.Track(EventName.ad_inter_request);
        }
    }

    public override void CacheBanner() => service.CreateBanner(AdMediationUnits.Banner);

    public override void ShowBanner()
    {
        // A call before the service is ready is dropped, not kept for later.
        if (Inited)
        {
            service.ShowBanner(AdMediationUnits.Banner);
        }
    }

    public override void HideBanner()
    {
        if (Inited)
        {
            service.HideBanner(AdMediationUnits.Banner);
        }
    }

    /// <summary>
    /// A phone's height follows the pixel density: at 320 dpi it is 320 * 0.5 = 160, half an inch
    /// of pixels. A tablet's is fixed.
    /// </summary>
    public override float GetBannerHeight() =>
        service.IsTablet ? TabletBannerHeight : Engine.Display.Dpi * PhoneBannerHeightPerDpi;

    public override void LoadOpenAd()
    {
        if (!service.IsReady(AdMediationUnits.OpenAd))
        {
            service.Load(AdMediationUnits.OpenAd);
        }
    }

    public override void ShowOpenAd()
    {
        if (service.IsReady(AdMediationUnits.OpenAd))
        {
            service.Show(AdMediationUnits.OpenAd);
        }
    }

    public override void ShowDebugView()
    {
        service.VerboseLogging = true;
        service.ShowDebugger();
    }

    private static void OnRevenuePaid(AdFormat format, AdInfo info)
    {
        // App-open revenue bypasses RevenueHelper, but is still tracked as an impression below.
        if (format != AdFormat.AppOpen)
        {
            GameLog.Debug("[AdManager] OnAdRevenuePaidEvent");
            RevenueHelper.ReportRevenue(info);
        }

        // The reports know the formats by these words, spelling and all.
        var word = format switch
        {
            AdFormat.Rewarded => "Reward",
            AdFormat.Interstitial => "Inter",
            AdFormat.Banner => "Banner",
            _ => "opanad",
        };
        AnalyticDataHelper.Track("ad_impression", new() { ["adtype"] = word, ["adrevenue"] = info.Revenue });
    }

    private void OnInitialized()
    {
        Inited = true;
        GameLog.Info("[AdManager] The mediation service is ready");
        AnalyticDataHelper.Track(EventName.ad_mediation_init_success);
    }

    /// <summary>
    /// Pairs without a case are ignored, such as a banner's Loaded or an interstitial's Hidden.
    /// </summary>
    private void OnReported(AdFormat format, AdCallback callback, AdInfo info)
    {
        switch (format, callback)
        {
            // Must stay ahead of the rewarded case, which would otherwise take the revenue of
            // rewarded videos and drop it.
            case (_, AdCallback.RevenuePaid):
                OnRevenuePaid(format, info);
                break;
            case (AdFormat.Rewarded, _):
                OnRewardedReported(callback);
                break;
            case (AdFormat.Interstitial, AdCallback.Loaded):
                interstitialRetry.Reset();
                AdsManager.InterstitialAdReadyEvent();
                break;
            case (AdFormat.Interstitial, AdCallback.LoadFailed):
                AdsManager.InterstitialAdLoadFailedEvent();
                StartRoutine(interstitialRetry.AfterFailure(CacheInterstitialVideo));
                AdsManager.ToggleGameActivities(true);
                break;
            case (AdFormat.Interstitial, AdCallback.DisplayFailed):
                StartRoutine(interstitialRetry.AfterFailure(CacheInterstitialVideo));
                break;
            case (AdFormat.Interstitial, AdCallback.Clicked):
                AdsManager.InterstitialAdClickedEvent();
                break;
            case (AdFormat.AppOpen, AdCallback.Loaded):
                openAdRetry.Reset();
                // May show the ad at once, if AdsManager.CanShowOpenAdOnStart is set.
                AdsManager.Instance.OnAppOpenAdLoadedEvent();
                break;
            case (AdFormat.AppOpen, AdCallback.LoadFailed):
                StartRoutine(openAdRetry.AfterFailure(LoadOpenAd));
                break;
            case (AdFormat.AppOpen, AdCallback.DisplayFailed):
                // The ad never took the focus, so the next loss of it is the player's own.
                AdsManager.PauseOnOther = false;
                StartRoutine(openAdRetry.AfterFailure(LoadOpenAd));
                break;
            case (AdFormat.AppOpen, AdCallback.Hidden):
                openAdRetry.Reset();
                // LoadOpenAd checks again after the delay, so an ad that became ready in the
                // meantime is not loaded twice.
                After(OpenAdReloadDelay, LoadOpenAd);
                break;
        }
    }

    private void OnRewardedReported(AdCallback callback)
    {
        switch (callback)
        {
            case AdCallback.Loaded:
                rewardedRetry.Reset();
                RewardedVideo.RewardedVideoAdLoadedEvent();
                break;
            case AdCallback.LoadFailed:
                StartRoutine(rewardedRetry.AfterFailure(CacheAdVideo));
                AdsManager.ToggleGameActivities(true);
                RewardedVideo.RewardedVideoAdFailedEvent();
                break;
            case AdCallback.Clicked:
                RewardedVideo.RewardedVideoClickedEvent();
                break;
            case AdCallback.Displayed:
                Rewarded.RewardedVideoDisplayEvent();
                break;
            case AdCallback.DisplayFailed:
                // Loads at once, without the retry delay; if this load fails too, its LoadFailed
                // report brings the delay in.
                CacheAdVideo();
                // Left true, this would make the next loss of focus count as the game's own ad,
                // and no app-open ad would show on the player's return.
                AdsManager.PauseOnOther = false;
                AdsManager.ToggleGameActivities(true);
                Rewarded.RewardedVideoAdShowFailedEvent();
                break;
            case AdCallback.RewardReceived:
                // The game stays frozen here, since the video is still open until Hidden arrives.
                Rewarded.RewardedVideoAdRewardedEvent();
                break;
            case AdCallback.Hidden:
                CacheAdVideo();
                // The game runs again before Rewarded learns of the close.
                AdsManager.ToggleGameActivities(true);
                Rewarded.RewardedVideoAdClosedEvent();
                break;
        }
    }
}
