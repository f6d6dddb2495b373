using Quadrille.Game.Ads;
using Quadrille.Game.Analytics;
using Quadrille.Game.Core;
using Quadrille.Game.Effects;
using Quadrille.Game.Localisation;
using Quadrille.Game.Player;
using Quadrille.Game.Round;
using Quadrille.Game.Screens.Rewards;
using Quadrille.Game.Tables;
using Quadrille.Game.Widgets;
using Quadrille.Game.Widgets.Kit;
using Quadrille.Game.Windows;
using Quadrille.Host;
using Quadrille.Host.Animation;
using Quadrille.Host.Graphics;
using Quadrille.Host.Scenes;

namespace Quadrille.Game.Screens.PlayRewards;

/// <summary>The gifts for the first games finished: coins, which a video triples, and then a song.</summary>
[WindowPrefab(nameof(PlayRewardWnd))]
public sealed class PlayRewardWnd : Dialog<PlayRewardWnd>, IAdRewarded
{
    private const int VideoFactor = 3;
    private const float CancelDelay = 1.5f;
    private const string CoinSource = "roundtask";

    private PlayRewardOffer offer;
    private List<UIRewardInfo> previews = [];

    /// <summary>Set by the first choice that pays, so that one showing pays once.</summary>
    private bool isTaken;

    public static bool CanShow(int playCount, int rewarded) => new PlayRewardOffer(playCount, rewarded).IsDue;

    public void OnAdRewarded(bool rewarded, AdType type)
    {
        if (!rewarded)
        {
            Close();
        }
        else if (TryTake())
        {
            PayAndClose(VideoFactor * offer.Coins);
            CoinEvents.Gained(CoinSource, VideoFactor * offer.Coins);
        }
    }

    /// <summary>The player refused nothing: the coins stay, to take as they are or to triple later.</summary>
    public void OnAdNotShown(AdType type)
    {
    }

    protected override void OnOpen()
    {
        WinStyle |= WindowStyle.KeepOriginal;
        offer = new PlayRewardOffer(GameDataManager.UserTotalGamesFinished, GameDataManager.UserGamesFinishRewarded);
        var song = SongDataManager.Instance.GetUnlockSong();
        ShowRewards(song);
        ShowButtons(song);
        Report("show_round_reward");
        AdsManager.Instance.ShowBanner();
        AnalyticDataHelper.Track(EventName.pop_roundtask);
    }

    // However the showing ends, it is over; a process that dies with it open shows it again.
    protected override void OnClose()
    {
        MarkShown();
        AdsManager.Instance.HideBanner();
        AnalyticDataHelper.Track(EventName.close_roundtask);
    }

    private static void Report(string eventName) =>
        AnalyticHelper.FireEvent(eventName, new() { ["round"] = GameDataManager.UserTotalGamesFinished });

    private void ShowRewards(SongData? song)
    {
        previews = Root.GetAllInChildren<UIRewardInfo>();
        object?[] rewards = [.. PlayRewardOffer.CoinRewards.Select(reward => new DiamondData(reward.Coins)), song];
        foreach (var (preview, reward, milestone) in previews.Zip(rewards, PlayRewardOffer.Milestones))
        {
            // With no song to give, nothing stands where the song would, rather than a gift that cannot be had.
            preview.Owner.Active = reward is not null;
            preview.SetData(reward);
            preview.SetState(offer.StateOf(milestone));
        }

        Root.Part<ProgressBar>("ProgressSlider").Value = offer.Progress;
    }

    private void ShowButtons(SongData? song)
    {
        Root.Part("IbtnSure").OnClick(OnClickIbtnSure).Active = !offer.OffersSong;
        Root.Part("IbtnTry").OnClick(OnClickIbtnTry).Active = offer.OffersSong;
        Root.Part<LocalizationText>("IbtnTry").SetKey(song is null ? "KeepPlaying" : "PlayRewardSong");
        var cancel = Root.Part("IbtnCancle").OnClick(OnClickIbtnCancle).Hidden();
        if (offer.Coins > 0)
        {
            cancel.Require<LocalizationText>().SetKey("PlayRewardTake", $"{offer.Coins}", "{0}");
        }

        Root.Animate().Wait(CancelDelay).Then(() => cancel.Active = true);
    }

    // Asking takes nothing yet: a request may be dropped without an answer.
    private void OnClickIbtnSure()
    {
        if (!isTaken)
        {
            GlobalFunc.ShowRewardAd(AdType.RoundReward, this);
            Report(nameof(Event_Type.click_round_reward));
            AnalyticDataHelper.Track(EventName.click_roundtask_ad);
        }
    }

    private void OnClickIbtnCancle()
    {
        if (TryTake())
        {
            PayAndClose(offer.Coins);
            Report("close_round_reward");
        }
    }

    private void OnClickIbtnTry()
    {
        if (!TryTake())
        {
            return;
        }

        Pay(offer.Coins);
        if (offer.Coins > 0)
        {
            CoinEvents.Gained(CoinSource, offer.Coins);
        }

        Close();
        if (SongDataManager.Instance.GetUnlockSong() is { } song)
        {
            LevelManager.Instance.EnterGame(song, Event_Param.reward_play);
        }

        Report(nameof(Event_Type.click_round_reward));
    }

    private bool TryTake() => !isTaken && (isTaken = true);

    /// <summary>The games finished at this showing are stored as rewarded. The mark never goes back.</summary>
    private void MarkShown() => GameDataManager.UserGamesFinishRewarded =
        Math.Max(GameDataManager.UserGamesFinishRewarded, offer.PlayCount);

    /// <summary>The showing is marked taken in the same save as its coins, so a kill loses neither alone.</summary>
    private void Pay(int coins) => Engine.Prefs.Together(() =>
    {
        MarkShown();
        DiamondsManager.Instance.AddCoinForVideo(coins);
    });

    private void PayAndClose(int coins)
    {
        Pay(coins);
        if (coins == 0)
        {
            Close();
            return;
        }

        var richest = previews.Take(PlayRewardOffer.CoinRewards.Count)
            .Last(preview => preview.RewardState == RewardState.Claimable);
        var start = WndObject is null ? Display.Screen.Centre : richest.Owner.WorldRect.Centre;
        ParticlesManager.Instance.ShowAddCoinAnim(start, coins, coins, Close);
    }
}
