using Quadrille.Game.Ads.Revenue;
using Quadrille.Game.Analytics;
using Quadrille.Game.Core;

namespace Quadrille.Game.Ads.Native;

/// <summary>Shows the in-house service's full-screen ads. Its receiver is rewarded when the ad hides.</summary>
public static class NativeAdManager
{
    private static RewardRequest request = new(AdType.FreeRevive, null);

    private static INativeAdBridge? Bridge => OutsideServices.Current.NativeAds;

    /// <summary>
    /// The placement of the last show. The service's methods take no arguments, so this is how it tells a rewarded
    /// placement, which earns its reward by a countdown, from the app-open ad.
    /// </summary>
    public static AdType ShownPlacement => request.Type;

    public static bool IsRewardedShow => ShownPlacement is not (AdType.OpenAd or AdType.None);

    /// <summary>Called once, by the ad manager when it starts.</summary>
    public static void Initialize()
    {
        Bridge?.MessageSent += SdkCallback.Instance.OnMsgCallback;
        SdkCallback.OnAdShowEvent += OnShow;
        SdkCallback.OnAdClickEvent += kind => TrackAtPlacement("ad_native_click", kind);
        SdkCallback.OnAdHideEvent += OnHide;
        SdkCallback.OnAdRevenuePaidEvent += OnRevenuePaid;
    }

    /// <summary>From now on the service loads and reloads by itself.</summary>
    public static void LoadAds() => Bridge?.Call(NativeAdMethods.InitAd);

    public static bool IsNativeReady() => Bridge?.Ask(NativeAdMethods.IsAvailableNative) ?? false;

    public static bool IsIntersReady() => Bridge?.Ask(NativeAdMethods.IsAvailableInters) ?? false;

    public static void ShowNative(AdType type, IAdRewarded? receiver) =>
        Show(NativeAdMethods.ShowNative, new RewardRequest(type, receiver));

    public static void ShowSmartInters() => Show(NativeAdMethods.ShowSmartInters, new RewardRequest(AdType.None, null));

    private static void Show(string method, RewardRequest shown)
    {
        request = shown;
        AdsManager.PauseOnOther = true;
        Bridge?.Call(method);
    }

    private static void OnShow(string kind)
    {
        AdsManager.ToggleGameActivities(false);
        TrackAtPlacement("ad_native_show", kind);
    }

    private static void OnHide(string kind)
    {
        AdsManager.PauseOnOther = false;
        AdsManager.ToggleGameActivities(true);
        AnalyticDataHelper.Track("ad_native_hide", new() { ["adtype"] = kind });

        // Another ad may be asked for before the queue runs, and that one has earned nothing yet.
        var hidden = request;
        AdsEventExecutor.ExecuteInUpdate(() => hidden.Answer(true));
    }

    private static void OnRevenuePaid(NativeAdMessage paid)
    {
        if (paid.Revenue > 0)
        {
            AnalyticDataHelper.Track("ad_impression", new()
            {
                ["adtype"] = paid.InstType,
                ["adrevenue"] = paid.Revenue,
                ["adposition"] = request.Type.ToString(),
            });
            RevenueHelper.ReportRevenue(paid.Revenue, paid.AdNetwork, paid.AdUnitId, paid.DisplayName, paid.Placement);
        }
    }

    private static void TrackAtPlacement(string eventName, string kind) =>
        AnalyticDataHelper.Track(eventName, new() { ["adtype"] = kind, ["adposition"] = request.Type.ToString() });
}
