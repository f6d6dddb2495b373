/*
 * Checks the places outside a run's own pay where rewards are given or shown: star milestones on
 * the result screen, free coins for a video on the home screen, and the preview of a reward. The
 * paying tests note the coins first, then claim and compare, with repeated taps or a video closed
 * early to show that nothing is paid twice or too soon. Two of them use SavedFrames to see that a
 * claim and its coins are saved together.
 */
using Quadrille.Driver.Playing;
using Quadrille.Driver.Running;
using Quadrille.Game.Player;
using Quadrille.Game.Screens.Home;
using Quadrille.Game.Screens.Result;
using Quadrille.Game.Screens.Rewards;
using Quadrille.Game.Tables;
using Quadrille.Host;
using Quadrille.Host.Graphics;
using Quadrille.Host.Scenes;
using Quadrille.Host.Text;
using Quadrille.Tests.Game.Ads;
using Quadrille.Tests.Game.Round;
using Quadrille.Tests.Support;
using static Quadrille.Driver.Running.PlayerSteps;

namespace Quadrille.Tests.Game.Screens.Rewards;

public class RewardTests
{
    private static int Coins => DiamondsManager.Instance.Coins;

    /// <summary>
    /// The expected shares equal stars over 40, so 25 gives 0.625, and 50 is held at 1 instead of
    /// running past the end.
    /// </summary>
    [Theory]
    [InlineData(0, 0)]
    [InlineData(5, 0.125f)]
    [InlineData(10, 0.25f)]
    [InlineData(25, 0.625f)]
    [InlineData(50, 1)]
    public void The_first_quarter_of_the_track_leads_to_the_first_milestone(int stars, float share) =>
        Assert.Equal(share, UIAchievementItem.ShareOfTrack(stars, first: 10, last: 40));

    [IsolatedFact]
    public void A_milestone_pays_once_and_only_when_it_is_reached()
    {
        using var run = new SongRun("0 1 2", () => DiamondsManager.Instance.Stars = 3);
        var game = run.Game.StartSong().PlayToEnd().WaitFor<SettlementWnd>();
        // Read once the result is up, so that the run's own pay is not mistaken for the
        // milestone's 75.
        var before = Coins;

        // Of these taps one may pay: the repeats come at once and again after scrolling away and
        // back, and Reward3 is still ahead.
        game.Tap("Reward2").Tap("Reward2").Tap("Reward3").Wait(1).Scroll(-3).Scroll(3).Tap("Reward2").Wait(1);

        Assert.Equal(before + 75, Coins);
        Assert.True(IsVisible("Reward1/Claimable") && IsVisible("Reward2/Claimed") && IsVisible("Reward3/Ahead"));
    }

    [IsolatedFact]
    public void A_claim_is_saved_with_its_coins_in_every_frame_and_the_bar_counts_them_as_they_land()
    {
        using var run = new SongRun("0 1 2", () => DiamondsManager.Instance.Stars = 3);
        var game = run.Game.StartSong().PlayToEnd().WaitFor<SettlementWnd>().Wait(3);
        var before = Coins;
        using var saves = new SavedFrames(game, ["starRewardedState1", "coins"]);

        game.Tap("Reward1");
        // Read before the coins land, so the label must still show the old sum although the claim
        // is already saved.
        var shownInFlight = TextOf("CoinRoot/value");
        game.Wait(1);

        Assert.Equal(
            [$"starRewardedState1 0, coins {before}", $"starRewardedState1 1, coins {before + 50}"], saves.States);
        Assert.Equal(($"{before}", $"{before + 50}"), (shownInFlight, TextOf("CoinRoot/value")));
    }

    [IsolatedFact]
    public void Free_coins_are_paid_for_a_whole_video_only_and_the_box_closes_either_way()
    {
        using var song = SongFixture.Of("0");
        using var game = GameRun.Start(song.ReturningPlayer).WaitFor<HomeWnd>();
        // A card may already be up on the home screen and would be in the way of the taps that
        // follow.
        if (IsVisible(AdSteps.Card))
        {
            game.CloseAd();
        }

        AskForVideo().WaitUntilVisible(AdSteps.Card).CloseAd().WaitUntilGone("VideoRewardWnd").Wait(4);
        Assert.Equal(0, Coins);

        AskForVideo().WatchAd().WaitUntilGone("VideoRewardWnd").Wait(1);
        Assert.Equal((100, false), (Coins, IsVisible(AdSteps.Banner)));
        Assert.Empty(game.Errors);

        GameRun AskForVideo() => game.WaitUntilVideoIsLoaded().Tap("CoinRoot").Tap("IbtnSure");
    }

    [IsolatedFact]
    public void Free_coins_are_saved_in_the_frame_in_which_the_video_gives_them()
    {
        using var game = GameRun.Start(AdFixtures.InGroup("B")).WaitFor<HomeWnd>();
        using var saves = new SavedFrames(game, ["usedDiamondsVideoAdsCounter", "coins"], SavedFrames.AdRewarded);

        game.WaitUntilVideoIsLoaded().Tap("CoinRoot").Tap("IbtnSure").WatchAd().WaitUntilGone("VideoRewardWnd").Wait(1);

        // A state with the counter raised but the coins missing, or the reverse, would appear as a
        // third line and fail.
        Assert.Equal(
            [
                $"usedDiamondsVideoAdsCounter 0, coins 0, {SavedFrames.AdRewarded} 0",
                $"usedDiamondsVideoAdsCounter 1, coins 100, {SavedFrames.AdRewarded} 1",
            ],
            saves.States);
    }

    [IsolatedFact]
    public void A_reused_preview_shows_its_last_reward_at_the_same_size_and_no_late_cover()
    {
        using var run = new SongRun("0");
        var layout = Engine.Scenes.Keep(RewardLayouts.Info("Preview", side: 200));
        var (info, picture) = (layout.Require<UIRewardInfo>(), layout.Part<Shape>("Picture"));

        info.SetData(new DiamondData(1));
        // Kept from the first reward as the measure for the last, since the same picture shows a
        // theme and a song in between.
        var (coin, size) = (picture.Picture, picture.Owner.Size);
        info.SetData(ThemeDataManager.Instance.GetFirstItem());
        Assert.NotEqual(coin, picture.Picture);
        info.SetData(SongDataManager.Instance.GetFirstItem());
        // Coins replace the song at once, and the wait after this gives a cover that arrives late
        // the time to show itself in the wrong place.
        info.SetData(new DiamondData(300));
        run.Game.Wait(1);

        Assert.Equal((coin, size), (picture.Picture, picture.Owner.Size));
        Assert.Equal("<size=30>X</size>300", layout.Require<Label>().Text);
    }
}
