/*
 * Ends a song: it reads the round's counters, pays them out through RunCredit, shows the result at
 * the head of a list of songs, and leads on to the next song, a replay or home. OnOpen does the
 * paying, while OnActive and OnDeactive handle the banner. A routine started by OnOpen waits for
 * the result cell, plays its animation with touch locked and then ends the confetti. OnClose stops
 * that routine and gives touch back if the lock is still held.
 */
using Quadrille.Game.Ads;
using Quadrille.Game.Analytics;
using Quadrille.Game.Core;
using Quadrille.Game.Player;
using Quadrille.Game.Round;
using Quadrille.Game.Screens.Rewards;
using Quadrille.Game.Screens.Songs;
using Quadrille.Game.Sound;
using Quadrille.Game.Tables;
using Quadrille.Game.Widgets;
using Quadrille.Game.Widgets.Kit;
using Quadrille.Game.Windows;
using Quadrille.Host;
using Quadrille.Host.Scenes;
using Quadrille.Host.Timing;

namespace Quadrille.Game.Screens.Result;

/// <summary>The end of a song. It credits the run as it opens, and never again however often it is shown.</summary>
[WindowPrefab(nameof(SettlementWnd))]
public sealed class SettlementWnd : Window<SettlementWnd>, IAdRewarded
{
    private const float BeforeBoardSeconds = 0.1f;
    private const float ConfettiSeconds = 1.3f;

    private SongData song = null!;
    private SongData? nextPlaySongData;
    private GuiRectAnim downButtons = null!;
    private Switcher favoriteSwitcher = null!;
    private Routine? board;
    /// <summary>
    /// True between the two LockInterface calls of the routine, so OnClose knows whether it has a
    /// lock to release.
    /// </summary>
    private bool locksInterface;

    public void OnAdRewarded(bool rewarded, AdType type)
    {
        // The reward may arrive once the window is no longer visible, and then it must not start a
        // song.
        if (rewarded && type == AdType.NextSong && Visible)
        {
            OnClickNext();
        }
    }

    protected override void OnOpen()
    {
        WinStyle |= WindowStyle.ShowResources | WindowStyle.Background;
        song = GameManager.Instance.GetSongIdData() ?? throw new InvalidOperationException("No song has been played.");
        nextPlaySongData = SongDataManager.Instance.GetNextSong(song);
        downButtons = Root.Part<GuiRectAnim>("downButtons");
        favoriteSwitcher = Root.Part<Switcher>("ButtonFavorite");
        favoriteSwitcher.IsOn = song.Fevorite > 0;

        var stars = Counter.GetQuantity(Counter.KeyStar);
        OfferButtons(hasWonAll: stars >= Prizes.Count, isFirstGame: GameDataManager.UserTotalGamesPlayed <= 1);
        // Settle has to pay before the board is filled, because AchievementData.OfPlayer reads the
        // star total from the wallet and should find this run's stars in it. Without a GamePlay
        // the run counts as not endless.
        ShowGameOverBoard(Settle(stars, isEndless: GamePlay.Instance is { EndlessMode: true }));
        board = StartRoutine(ShowGameOverBoardAnimCor());
    }

    protected override void OnActive()
    {
        base.OnActive();
        AdsManager.Instance.ShowBanner();
    }

    protected override void OnDeactive()
    {
        base.OnDeactive();
        AdsManager.Instance.HideBanner();
    }

    protected override void OnClose()
    {
        // The routine is stopped before the lock is looked at, so it can't take the lock again
        // afterwards. If it was stopped halfway through the animation, touch would stay off
        // without the release below.
        board?.Stop();
        if (locksInterface)
        {
            LockInterface(false);
        }

        AdsManager.Instance.HideBanner();
    }

    /// <summary>
    /// A first game offers just ButtonNext, whatever was won. Later, a run with every prize offers
    /// home, the left replay button and next, while a run with fewer offers home, favourite and the
    /// wide replay button.
    /// </summary>
    private void OfferButtons(bool hasWonAll, bool isFirstGame)
    {
        Offer("ButtonHome", !isFirstGame, OnClickBackhome);
        Offer("ButtonFavorite", !isFirstGame && !hasWonAll, OnClickFavorite);
        Offer("ButtonRestart", !isFirstGame && !hasWonAll, OnClickRestart);
        Offer("ButtonRestartLeft", !isFirstGame && hasWonAll, OnClickRestart);
        Offer("ButtonNext", isFirstGame || hasWonAll, OnClickNext);
        Offer("ButtonAdNext", isOffered: false, OnClickAdNext);

        void Offer(string name, bool isOffered, Action onClick) =>
            downButtons.Owner.Part(name).OnClickWhileShown(onClick).Active = isOffered;
    }

    private ResultData Settle(int stars, bool isEndless)
    {
        AnalyticHelper.SetPage("Settlement");

        // The game counted as finished, and what it won, reach the disk in one save.
        var result = Engine.Prefs.Together(() =>
        {
            GameDataManager.UserTotalGamesFinished++;
            ResultAnalytics.Entered(stars, isEndless);
            GameDataManager.UserGuide = 1;
            var (score, bonus) = (Counter.GetQuantity(Counter.KeyScore), Counter.GetQuantity(Counter.KeyBonus));
            return RunCredit.Pay(song, score, stars, bonus, isEndless);
        });
        // CoinNum includes the bonus, though Pay adds only the rest to the wallet. A score of 2500
        // with 3 stars and a bonus of 7 gives 25 + 30 + 7 = 62 reported here, of which Pay adds
        // 55.
        CoinEvents.Gained("overReward", result.CoinNum);
        return result;
    }

    private void ShowGameOverBoard(ResultData result)
    {
        var popular = SongDataManager.Instance.GetMostPopularList(includeUnlocked: false);
        // The type of each item picks its cell: the result comes first, then the star track, then
        // the popular songs.
        Root.Part<UIMainList>("moveNextSong/UIMainList")
            .InitData([result, AchievementData.OfPlayer(), .. popular.Select(each => new SongDataLow(each))]);
        Root.Part<GuiRectAnim>("moveNextSong").Show();
    }

    private IEnumerable<Wait> ShowGameOverBoardAnimCor()
    {
        yield return Wait.Seconds(BeforeBoardSeconds);
        LockInterface(true);
        // The cell comes from the list's data and may not exist yet, so the routine waits for it
        // before Require asks for it.
        yield return Wait.Until(() => Root.GetInChildren<UISettlement>() is not null);
        var cell = Root.Require<UISettlement>();
        downButtons.Show();
        // Touch stays locked until the last icon has lit. The confetti then goes on with the
        // buttons already usable.
        yield return Wait.For(cell.ShowCrownAnim());
        LockInterface(false);
        yield return Wait.Seconds(ConfettiSeconds);
        cell.HideEffect();
    }

    private void LockInterface(bool isLocked) => Global.SetTouchEventEnable(!(locksInterface = isLocked));

    private void OnClickNext()
    {
        if (nextPlaySongData is { } next)
        {
            downButtons.Hide();
            LevelManager.Instance.EnterGame(next, Event_Param.next_song);
            ResultAnalytics.ClickedNext(next, "normal_play");
            ResultAnalytics.Clicked(EventName.click_overpage_next, song);
            SoundManager.Click();
        }
    }

    private void OnClickAdNext()
    {
        GlobalFunc.ShowRewardAd(AdType.NextSong, this);
        ResultAnalytics.ClickedNext(song, "adunlock");
        SoundManager.Click();
    }

    private void OnClickRestart()
    {
        downButtons.Hide();
        ResultAnalytics.Clicked(EventName.click_overpage_replay, song, "isEndless", song.EndlessMode);
        LevelManager.Instance.UnloadLoadedLevel();
        LevelManager.Instance.ReloadLevel();
    }

    private void OnClickFavorite()
    {
        // The saved value decides, not the switch: 0 or less becomes 1, and anything above 0
        // becomes 0.
        favoriteSwitcher.IsOn = song.Fevorite <= 0;
        song.Fevorite = favoriteSwitcher.IsOn ? 1 : 0;
        SoundManager.Click();
        ResultAnalytics.Clicked(EventName.click_overpage_like, song, "favorite", song.Fevorite);
    }

    private void OnClickBackhome()
    {
        GameManager.Instance.EnterHomeWnd();
        ResultAnalytics.Clicked(EventName.click_overpage_return, song);
    }
}
