/*
 * Checks the window that offers a reward on the home screen after a number of finished games: when
 * it shows, what it pays, and that one showing is used up once. A table tries the rule on plain
 * numbers, while the other tests launch a game with the finished and rewarded counts already set
 * and tap through the window. Coins and UserGamesFinishRewarded have to change together, which
 * SavedFrames follows from one saved state to the next.
 */
using Quadrille.Driver.Running;
using Quadrille.Game.Core;
using Quadrille.Game.Player;
using Quadrille.Game.Screens.Hint;
using Quadrille.Game.Screens.Loading;
using Quadrille.Game.Screens.PlayRewards;
using Quadrille.Game.Screens.Rewards;
using Quadrille.Host;
using Quadrille.Services.Ads;
using Quadrille.Tests.Game.Ads;
using Quadrille.Tests.Support;
using static Quadrille.Driver.Running.PlayerSteps;

namespace Quadrille.Tests.Game.Screens;

public sealed class PlayRewardTests
{
    private const string Video = "PlayRewardWnd/IbtnSure";
    /// <summary>
    /// This button takes the coins without a video, so despite its name a tap on it does not turn
    /// the offer down.
    /// </summary>
    private const string Collect = "PlayRewardWnd/IbtnCancle";

    /// <summary>
    /// Unrewarded games alone do not bring up the offer: 2 finished is too early, and 8 with 7
    /// rewarded is too late. With 4 and 4 it stays away although Coins reads 300, so Coins does not
    /// tell whether the window shows.
    /// </summary>
    [Theory]
    [InlineData(2, 0, false, 0, RewardState.None)]
    [InlineData(3, 0, true, 100, RewardState.None)]
    [InlineData(4, 3, true, 400, RewardState.None)]
    [InlineData(4, 4, false, 300, RewardState.None)]
    [InlineData(5, 4, true, 300, RewardState.None)]
    [InlineData(6, 5, true, 0, RewardState.Claimable)]
    [InlineData(7, 6, true, 0, RewardState.None)]
    [InlineData(8, 7, false, 0, RewardState.Given)]
    public void The_offer_follows_the_games_finished(
        int finished, int rewarded, bool shows, int coins, RewardState song)
    {
        var offer = new PlayRewardOffer(finished, rewarded);

        Assert.Equal(shows, PlayRewardWnd.CanShow(finished, rewarded));
        Assert.Equal((coins, song), (offer.Coins, offer.StateOf(PlayRewardOffer.SongMilestone)));
    }

    [IsolatedFact]
    public void One_showing_pays_once_however_often_it_is_tapped()
    {
        using var game = ComeHome(finished: 4, rewarded: 3);
        // The collect button is not there when the window opens, so a test has to wait before it
        // taps it.
        Assert.False(IsVisible(Collect));

        // Two taps to collect and one for the video must still pay 400 once, and the last tap must
        // not bring up a card.
        game.WaitUntilVideoIsLoaded().Tap(Collect).Tap(Collect).Tap(Video).WaitUntilGone(nameof(PlayRewardWnd)).Wait(2);

        Assert.Equal((400, 4), (DiamondsManager.Instance.Coins, GameDataManager.UserGamesFinishRewarded));
        Assert.False(IsVisible(AdSteps.Card) || IsVisible(AdSteps.Banner));
    }

    /// <summary>
    /// Watching gives 3 × 400 = 1200. Refusing gives no coins but still uses up the showing, so the
    /// rewarded count goes from 0 to 3.
    /// </summary>
    [IsolatedTheory]
    [InlineData("collect", 4, 3, 400, 0)]
    [InlineData("watch", 4, 3, 1200, 1)]
    [InlineData("refuse", 3, 0, 0, 0)]
    [InlineData("play", 6, 4, 300, 0)]
    [InlineData("missed, then collect", 3, 0, 100, 0)]
    public void A_showing_is_saved_as_taken_with_its_coins_and_not_before(
        string choice, int finished, int rewarded, int coins, int videos)
    {
        var ads = new AdSettings { Mediation = choice == "missed, then collect" ? AdServiceMode.Failing : default };
        using var game = GameRun.Launch(AdFixtures.InGroup("B", ads).Having(() =>
            (GameDataManager.UserTotalGamesFinished, GameDataManager.UserGamesFinishRewarded) = (finished, rewarded)));
        using var saves = new SavedFrames(game, ["UserGamesFinishRewarded", "coins"], SavedFrames.AdRewarded);

        _ = choice switch
        {
            "collect" => game.WaitUntilVisible(Collect).Tap(Collect),
            "watch" => game.WaitUntilVideoIsLoaded().Tap(Video).WatchAd(),
            "refuse" => game.WaitUntilVideoIsLoaded().Tap(Video).WaitUntilVisible(AdSteps.Card).CloseAd(),
            "missed, then collect" => game.WaitUntilVideoIsLoaded().Tap(Video).Wait(1).Tap(Collect),
            _ => game.Tap("PlayRewardWnd/IbtnTry"),
        };
        game.WaitUntilGone(nameof(PlayRewardWnd)).Wait(1);

        // Two states with none between them: a save in which the count had moved on but the coins
        // were still missing would add a line and fail.
        Assert.Equal(
            [
                $"UserGamesFinishRewarded {rewarded}, coins 0, {SavedFrames.AdRewarded} 0",
                $"UserGamesFinishRewarded {finished}, coins {coins}, {SavedFrames.AdRewarded} {videos}",
            ],
            saves.States);
    }

    [IsolatedFact]
    public void A_video_triples_the_coins()
    {
        using var game = ComeHome(finished: 3, rewarded: 0);

        game.WaitUntilVideoIsLoaded().Tap(Video).WatchAd().WaitUntilGone(nameof(PlayRewardWnd)).Wait(1);

        Assert.Equal(300, DiamondsManager.Instance.Coins);
    }

    /// <summary>Group A asks the native service, which neither reports a failure nor, here, the card's close.</summary>
    [IsolatedTheory]
    [InlineData("B", AdServiceMode.Empty)]
    [InlineData("B", AdServiceMode.Failing)]
    [InlineData("B", AdServiceMode.NeverReportsClose)]
    [InlineData("A", AdServiceMode.Failing)]
    [InlineData("A", AdServiceMode.NeverReportsClose)]
    public void A_video_that_does_not_come_leaves_the_coins_to_take_or_to_ask_for_again(
        string group, AdServiceMode mode)
    {
        var ads = group == "A" ? new AdSettings { Native = mode } : new AdSettings { Mediation = mode };
        using var game = ComeHome(finished: 4, rewarded: 3, AdFixtures.InGroup(group, ads));
        // An Empty service has no video to load, so there is nothing to wait for.
        if (mode != AdServiceMode.Empty)
        {
            game.WaitUntilVideoIsLoaded();
        }

        if (group == "A")
        {
            // Removes the stored key, so that a card shown earlier has no say in how group A
            // answers the tap.
            Engine.Prefs.Remove(CardPacing.LastShownKey);
        }

        game.Tap(Video);
        // The order of the arms matters: the first two modes are handled alike for both groups,
        // which leaves Failing to the last two. Group B answers it with a hint box within half a
        // second; group A reports nothing, so the test just waits.
        _ = mode switch
        {
            AdServiceMode.Empty => game.WaitFor<AdWaitingWnd>().WaitFor<HintBoxWnd>(patience: 3.2),
            AdServiceMode.NeverReportsClose => game.WaitUntilVisible(AdSteps.Card).CloseAd(),
            _ when group == "B" => game.WaitFor<HintBoxWnd>(patience: 0.5),
            _ => game.Wait(0.5),
        };
        game.Wait(3);

        var reachable = AllReachable().Select(each => each.Name).ToHashSet();
        // Reachable asks more than visible: a window left on top would keep the buttons from being
        // tapped. Assert.Superset takes the required names first.
        Assert.Superset(new HashSet<string> { "IbtnCancle", "IbtnSure" }, reachable);
        Assert.Equal((0, 3), (DiamondsManager.Instance.Coins, GameDataManager.UserGamesFinishRewarded));
        game.Tap(Collect).WaitUntilGone(nameof(PlayRewardWnd)).Wait(1);
        Assert.Equal((400, 4), (DiamondsManager.Instance.Coins, GameDataManager.UserGamesFinishRewarded));
    }

    [IsolatedFact]
    public void With_no_song_to_give_none_is_shown_and_the_song_button_pays_what_is_due_and_closes()
    {
        using var game = ComeHome(finished: 6, rewarded: 4);
        Assert.False(IsVisible(Video) || IsVisible("PlayRewardWnd/Reward_2"));
        Assert.True(IsVisible("PlayRewardWnd/Reward_1/Claimable"));

        game.Tap("PlayRewardWnd/IbtnTry");

        Assert.Equal((300, false), (DiamondsManager.Instance.Coins, PlayRewardWnd.Exist));
    }

    /// <summary>
    /// The counts must be ones for which the window shows; with 4 and 4 the wait for it would run
    /// out. Null options stand for group B.
    /// </summary>
    private static GameRun ComeHome(int finished, int rewarded, RunOptions? options = null) =>
        GameRun.Launch((options ?? AdFixtures.InGroup("B")).Having(() =>
            (GameDataManager.UserTotalGamesFinished, GameDataManager.UserGamesFinishRewarded) = (finished, rewarded)))
        .WaitFor<PlayRewardWnd>();
}
