using Quadrille.Game.Analytics;
using Quadrille.Game.Core;
using Quadrille.Game.Localisation;
using Quadrille.Game.Player;
using Quadrille.Game.Screens.Hint;
using Quadrille.Game.Screens.Loading;
using Quadrille.Host;
using Quadrille.Host.Scenes;
using Quadrille.Host.Timing;

namespace Quadrille.Game.Ads;

/// <summary>Takes a request for a rewarded video from the press of a button to its answer.</summary>
internal sealed class RewardedVideo(Component manager, AdNetwork network)
{
    private const float LongestWait = 3f;

    private static readonly TimeSpan RequestSpacing = TimeSpan.FromSeconds(3);

    /// <summary>A video that stayed this long was watched, even if the network forgot to say so.</summary>
    private static readonly TimeSpan SurelyWatched = TimeSpan.FromSeconds(10);

    private RewardRequest request = new(AdType.None, null);
    private DateTimeOffset acceptedAt = DateTimeOffset.MinValue;
    private bool isRewarded;
    private Routine? waiting;

    private TimeSpan SinceAccepted => GameDates.Instant - acceptedAt;

    public void RequestSpaced(AdType type, IAdRewarded? receiver)
    {
        // A clock that was set back must not lock the player out until it has caught up.
        if (SinceAccepted.Duration() > RequestSpacing)
        {
            acceptedAt = GameDates.Instant;
            Request(type, receiver, wait: true);
        }
    }

    public void Request(AdType type, IAdRewarded? receiver, bool wait)
    {
        request = new RewardRequest(type, receiver);
        waiting?.Stop();
        if (wait && !network.IsAdVideoAvailable())
        {
            GlobalFunc.OpenWnd<AdWaitingWnd>();
            waiting = manager.StartRoutine(WaitForVideo());
        }
        else
        {
            ShowOrRefuse();
        }
    }

    public static void RewardedVideoAdLoadedEvent()
    {
        GameLog.Debug("[AdManager] RewardedVideoAdLoadedEvent");
        AnalyticDataHelper.Track(EventName.ad_reward_request_success);
    }

    public static void RewardedVideoAdFailedEvent() => GameLog.Debug("[AdManager] RewardedVideoAdFailedEvent");

    public static void RewardedVideoClickedEvent() => GameLog.Debug("[AdManager] RewardedVideoClickedEvent");

    public void RewardedVideoDisplayEvent()
    {
        GameLog.Debug("[AdManager] RewardedVideoDisplayEvent");
        Track(EventName.ad_reward_show_success);
        AnalyticHelper.AttributionEvent(Event_Attribution_Type.ad_reward_show_success);
        AnalyticDataHelper.UserSet(EventName.advCount, ++GameDataManager.UserAdvShowCount);
    }

    public void RewardedVideoAdRewardedEvent()
    {
        GameLog.Debug("[AdManager] RewardedVideoAdRewardedEvent");
        isRewarded = true;
        request.Answer(true);
        Track(EventName.ad_reward_given);
    }

    public void RewardedVideoAdClosedEvent()
    {
        GameLog.Debug("[AdManager] RewardedVideoAdClosedEvent");
        isRewarded |= SinceAccepted > SurelyWatched;
        request.Answer(isRewarded);
        AnalyticDataHelper.Track(
            EventName.ad_reward_close, new() { ["isFinish"] = isRewarded, ["type"] = request.Type.ToString() });
    }

    public void RewardedVideoAdShowFailedEvent()
    {
        GameLog.Debug("[AdManager] RewardedVideoAdShowFailedEvent");
        request.AnswerNotShown();

        // The screen that asked now stays as it was, so without a word the player would see nothing happen.
        ShowNoVideoHint();
    }

    // Asks for no load: the adapter reloads after every video and retries after every failure.
    private IEnumerable<Wait> WaitForVideo()
    {
        var waited = 0.0;
        while (waited < LongestWait && !network.IsAdVideoAvailable())
        {
            waited += Engine.Time.Delta;
            yield return Wait.NextFrame;
        }

        ShowOrRefuse();
    }

    private void ShowOrRefuse()
    {
        AdWaitingWnd.Existing?.Close();
        if (network.IsAdVideoAvailable())
        {
            isRewarded = false;
            AdsManager.PauseOnOther = true;
            network.ShowAdVideo();
            Track(EventName.ad_reward_click);
        }
        else
        {
            request.AnswerNotShown();
            Track(EventName.ad_reward_click);
            ShowNoVideoHint();
        }
    }

    private static void ShowNoVideoHint() => HintBoxWnd.Show(LanguageManager.GetString("NoVideoAtTheMoment"));

    private void Track(EventName name) => AnalyticDataHelper.Track(name, new() { ["type"] = request.Type.ToString() });
}
