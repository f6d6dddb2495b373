/*
 * Checks the app-open card that greets a player who launches the game or comes back to its window.
 * LookAway plays the part of switching to another window, and DueForACard prepares a player who
 * may be shown a card. The tests cover how often a card comes, how it closes, what it does to a
 * round under way and what follows a failed show. Several end with AssertRunningWithSound, because
 * a card must leave time and sound running.
 */
using Quadrille.Driver.Playing;
using Quadrille.Driver.Running;
using Quadrille.Game.Ads.Mediation;
using Quadrille.Game.Ads.Native;
using Quadrille.Game.Core;
using Quadrille.Game.Player;
using Quadrille.Game.Round;
using Quadrille.Host.Input;
using Quadrille.Services;
using static Quadrille.Tests.Game.Ads.AdFixtures;

namespace Quadrille.Tests.Game.Ads;

public sealed class OpenAdTests
{
    private static bool IsOpenAdReady => OutsideServices.Current.Mediation!.IsReady(AdMediationUnits.OpenAd);

    [IsolatedTheory]
    [InlineData(true)]
    [InlineData(false)]
    public void Only_a_later_launch_opens_with_a_card(bool launchedBefore)
    {
        // A stored version equal to the current one stands for an earlier launch, and "empty" for
        // none.
        using var game = GameRun.Launch(InGroup("B").DueForACard().Having(() =>
            GameDataManager.SetString(PrefsType.AppVersion, launchedBefore ? Const.AppVersion : "empty")));
        game.Wait(10);

        Assert.Equal(launchedBefore, PlayerSteps.IsVisible(AdSteps.Card));
        // Escape closes the card if there is one; the launch must go on in both cases.
        game.Press(Key.Escape).WaitOutSplash();
        AssertRunningWithSound();
    }

    /// <summary>
    /// With the native service empty, the card has to come from mediation. In the last row the
    /// native service sends no hide message after a close, so the game must resume without it.
    /// </summary>
    [IsolatedTheory]
    [InlineData(AdServiceMode.Working, AdServiceMode.Working)]
    [InlineData(AdServiceMode.Working, AdServiceMode.Empty)]
    [InlineData(AdServiceMode.NeverReportsClose, AdServiceMode.NeverReportsClose)]
    public void Switching_windows_all_the_time_shows_one_card_in_ten_minutes(
        AdServiceMode mediation, AdServiceMode native)
    {
        var ads = new AdSettings { Mediation = mediation, Native = native };
        using var game = GameRun.Start(InGroup("B", ads).DueForACard()).WaitUntilVideoIsLoaded();

        // The first return shows the card, and the pacing between cards holds back the other nine.
        Assert.Equal(1, CardsInTenSwitches(game));
        Assert.Contains(game.Events(LocalServices.AnalyticsFile), entry => entry.Name == "open_ad_back_show");

        // Long enough for the slowest retry of a load that was refused meanwhile.
        game.Platform.DateShift = TimeSpan.FromMinutes(10);
        game.Step(65).Wait(1);
        // Ten minutes on, the pacing allows another card, but again just one.
        Assert.Equal(1, CardsInTenSwitches(game));
    }

    [IsolatedFact]
    public void A_native_app_open_card_closes_at_one_tap_which_on_the_promotion_is_a_click()
    {
        using var game = GameRun.Start(InGroup("B").DueForACard())
            .WaitUntil(NativeAdManager.IsNativeReady, "a native card to load");

        game.LookAway(seconds: 3).WaitUntilVisible(AdSteps.Card);
        // An app-open request is not a rewarded one, so the service picks the one-tap card, which
        // has no countdown.
        Assert.False(PlayerSteps.IsVisible($"{AdSteps.Card}/Countdown"));
        // The click message is posted to the engine rather than sent at once, so the short wait
        // lets it arrive before the journal is read.
        game.Tap($"{AdSteps.Card}/Promotion").WaitUntilGone(AdSteps.Card).Wait(0.2);

        AssertRunningWithSound();
        // Entry values are compared as raw JSON, so the quotes belong to the text.
        Assert.Contains(
            game.Events(LocalServices.FunnelFile),
            entry => entry.Name == "ad_native_click" && entry["adposition"] == "\"OpenAd\"");
    }

    [IsolatedFact]
    public void A_round_under_way_loses_nothing_to_a_card()
    {
        using var game = GameRun.Start(InGroup("B").DueForACard()).EnterSong(1001).StartSong().PlayByEar(tiles: 6);
        var played = Counter.GetQuantity(Counter.KeyProgress);

        game.LookAway(seconds: 2).WaitUntilVisible(AdSteps.Card).Wait(20).Press(Key.Escape).Wait(2);
        Assert.False(PlayingSteps.Round.IsPlaying, "The countdown starts again after the card.");
        Assert.Equal(played, Counter.GetQuantity(Counter.KeyProgress));

        game.WaitUntil(() => PlayingSteps.Round.IsPlaying, "the round to go on", patience: 1.5).PlayByEar(tiles: 10);
        // If the card had cost a tile or a perfect hit, the two counts would differ.
        Assert.Equal(Counter.GetQuantity(Counter.KeyProgress), Counter.GetQuantity(Counter.KeyPerfect));
        Assert.Empty(game.Errors);
    }

    [IsolatedFact]
    public void An_app_open_ad_that_fails_to_show_is_loaded_again_for_the_next_return()
    {
        var ads = new AdSettings { Mediation = AdServiceMode.Failing, Native = AdServiceMode.Empty };
        using var game = GameRun.Start(InGroup("B", ads).DueForACard());

        // The second pass can start only if the ad given up in the first was loaded again.
        for (var attempt = 0; attempt < 2; attempt++)
        {
            game.WaitUntil(() => IsOpenAdReady, "an app-open ad").LookAway(seconds: 3);
            Assert.False(IsOpenAdReady, "The return asked for the ad, and the service gave it up.");
        }

        game.WaitUntil(() => IsOpenAdReady, "the ad to load again");
        AssertRunningWithSound();
    }

    /// <summary>
    /// Counts the returns that showed a card. Each card is tapped away before the next switch, so
    /// that one card is not counted twice.
    /// </summary>
    private static int CardsInTenSwitches(GameRun game) => Enumerable.Range(0, 10).Count(_ =>
    {
        game.LookAway(seconds: 3).Wait(0.5);
        var isShown = PlayerSteps.IsVisible(AdSteps.Card);
        if (isShown)
        {
            game.TapAt(new Vector2(100, 60)).Wait(0.5);
        }

        AssertRunningWithSound();
        return isShown;
    });
}
