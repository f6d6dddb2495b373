/*
 * Plays the game in a simulated run and checks how a request for a rewarded ad ends: what the
 * asking screen is told, whether time and sound run again, and which events the local services
 * journal. Most tests start a run in a group, let an ad load, make the request by creating an
 * Asker, act as the player through GameRun, and then read what the Asker has recorded. Group B is
 * served videos from the mediation service, while group A gets a native card when one is due and
 * falls back to a video. Each run is disposed by its test.
 */
using Quadrille.Driver.Running;
using Quadrille.Game.Ads;
using Quadrille.Game.Ads.Native;
using Quadrille.Game.Core;
using Quadrille.Game.Screens.Hint;
using Quadrille.Game.Screens.Loading;
using Quadrille.Game.Widgets.Kit;
using Quadrille.Host;
using Quadrille.Services;
using Quadrille.Services.Ads;
using static Quadrille.Tests.Game.Ads.AdFixtures;

namespace Quadrille.Tests.Game.Ads;

public sealed class RewardedAdTests
{
    [IsolatedFact]
    public void A_watched_video_freezes_the_game_pays_once_and_is_reported()
    {
        using var game = GameRun.Start(InGroup("B", new AdSettings { Revenue = 0.02 })).WaitUntilVideoIsLoaded().Step();
        // Loading has already written events, so their count is kept and the later slice holds
        // just what the request caused.
        var before = game.Events(LocalServices.FunnelFile).Count;

        var asker = new Asker();
        // This second request comes while the first is pending. It must get no answer at all,
        // neither true nor false, so a single video cannot pay two askers.
        var tooSoon = new Asker();
        game.Wait(1);
        // Checked while the video is still up. Once WatchAd has ended it, all three must be
        // released again.
        Assert.True(Engine.Time.Scale == 0 && Engine.Mixer.IsPaused && Engine.Lifecycle.IsPaused);
        game.WatchAd().Wait(1);

        Assert.Equal([true], asker.Answers);
        Assert.Empty(tooSoon.Answers);
        AssertRunningWithSound();
        var events = game.Events(LocalServices.FunnelFile)[before..];
        Assert.Equal(
            [
                "ad_reward_click", "ad_reward_show_success", "ad_impression", "ad_reward_given", "ad_reward_request",
                "ad_reward_close", "ad_reward_request_success",
            ],
            events.Select(entry => entry.Name));
        // The positions follow the list above: 2 is ad_impression and 5 is ad_reward_close. Values
        // are compared as JSON text, so a string such as OpenChest keeps its quotes while a number
        // or a flag has none.
        Assert.Equal("0.02", events[2]["adrevenue"]);
        Assert.Equal(("true", "\"OpenChest\""), (events[5]["isFinish"], events[5]["type"]));
        Assert.Contains(game.Events(LocalServices.AttributionFile), entry => entry.Name == "Total_Ads_002");
        // The lifecycle is paused and resumed around the video, and that return must not be
        // reported as open_ad_back_show.
        Assert.DoesNotContain(game.Events(LocalServices.AnalyticsFile), entry => entry.Name == "open_ad_back_show");
    }

    /// <summary>
    /// The two cases lie on either side of the time limit without fixing it: 2 seconds away answers
    /// false, 11 seconds answers true. An unpaid request is still answered, so the asking screen is
    /// not left waiting.
    /// </summary>
    [IsolatedTheory]
    [InlineData(2, false)]
    [InlineData(11, true)]
    public void A_video_closed_before_its_end_pays_only_if_it_was_up_for_long(int secondsAway, bool paid)
    {
        using var game = GameRun.Start(InGroup("B")).WaitUntilVideoIsLoaded();
        var asker = new Asker();

        game.Wait(1).LookAway(secondsAway).CloseAd();

        Assert.Equal([paid], asker.Answers);
        AssertRunningWithSound();
    }

    [IsolatedFact]
    public void A_request_waits_for_a_video_that_is_about_to_load()
    {
        using var game = GameRun.Start(InGroup("B"));
        // The interstitial is requested before the video, so this event marks a moment at which no
        // video is loaded yet. The request made shortly afterwards therefore has to go through the
        // waiting window.
        game.WaitUntil(
            () => game.Events(LocalServices.FunnelFile).Exists(entry => entry.Name == "ad_inter_request"),
            "the load before the video's");
        game.Wait(1.5);

        var asker = new Asker();
        // The waiting window must show first. The video then starts by itself once loaded, without
        // a second request, and the window has to be gone at the end.
        game.WaitFor<AdWaitingWnd>().WatchAd();

        Assert.Equal([true], asker.Answers);
        Assert.Null(AdWaitingWnd.Existing);
    }

    /// <summary>
    /// The last two columns are the answers and the count of "not shown" notices. A request that
    /// finds no ad gets one notice and no answer, while a video whose closing is not reported still
    /// pays true once.
    /// </summary>
    [IsolatedTheory]
    [InlineData(AdServiceMode.Empty, new bool[0], 1)]
    [InlineData(AdServiceMode.Failing, new bool[0], 1)]
    [InlineData(AdServiceMode.NeverReportsClose, new[] { true }, 0)]
    public void A_faulty_mediation_service_answers_once_and_leaves_the_game_running(
        AdServiceMode mode, bool[] answers, int notShown)
    {
        using var game = GameRun.Start(InGroup("B", new AdSettings { Mediation = mode })).Wait(10);
        var asker = new Asker();

        // Each faulty service has its own path. With an empty one the player sees the waiting
        // window and then a hint within 3.2 seconds, with a failing one the hint comes within half
        // a second, and otherwise a video plays.
        _ = mode switch
        {
            AdServiceMode.Empty => game.WaitFor<AdWaitingWnd>().WaitFor<HintBoxWnd>(patience: 3.2),
            AdServiceMode.Failing => game.WaitFor<HintBoxWnd>(patience: 0.5),
            _ => game.WatchAd(),
        };
        AssertRunningWithSound();

        // Callbacks that come late, or twice, find the request forgotten.
        AdsManager.Instance.Rewarded.RewardedVideoAdRewardedEvent();
        AdsManager.Instance.Rewarded.RewardedVideoAdClosedEvent();
        // Compared after the late callbacks, so a second payment would show up here as an extra
        // true.
        Assert.Equal(answers, asker.Answers);
        Assert.Equal(notShown, asker.NotShown);
        Assert.Null(AdWaitingWnd.Existing);
    }

    [IsolatedFact]
    public void Failed_loads_are_retried_ever_later_up_to_a_minute()
    {
        using var game = GameRun.Launch(InGroup("B", new AdSettings { Mediation = AdServiceMode.Empty }));
        // The seven gaps expected below add up to 190 seconds, which fits into 210. One more gap
        // of 64 would not, so eight requests are found.
        while (game.Platform.Now < 210)
        {
            game.Step(0.1);
        }

        var requests = game.Events(LocalServices.FunnelFile).FindAll(entry => entry.Name == "ad_reward_request");
        // Each request is paired with the next one to get the gaps. The cast cuts off fractions,
        // so a gap of 2.1 seconds counts as 2. The wait doubles from 2 and stays at 64.
        Assert.Equal(
            [2, 4, 8, 16, 32, 64, 64],
            requests.Zip(requests.Skip(1), (one, next) => (int)(next.Time - one.Time).TotalSeconds));
    }

    [IsolatedFact]
    public void A_screen_that_breaks_on_its_answer_does_not_spoil_the_ending()
    {
        using var game = GameRun.Start(InGroup("B")).WaitUntilVideoIsLoaded();
        // The answer is still recorded by a broken asker. What matters is that the steps after it,
        // the ad_reward_given event and the return of time and sound, are carried out as well.
        var asker = new Asker { IsBroken = true };

        game.WatchAd();

        Assert.Equal([true], asker.Answers);
        Assert.Contains(game.Events(LocalServices.FunnelFile), entry => entry.Name == "ad_reward_given");
        AssertRunningWithSound();
    }

    [IsolatedFact]
    public void Group_A_gets_the_rewarded_card_from_the_native_service_and_is_paid_once_as_it_closes()
    {
        using var game = StartWithNativeCardDue(new AdSettings { Revenue = 0.002 });
        var asker = new Asker();
        // Half a second into the countdown the card offers its close button but has not paid. The
        // payment comes when it closes, so Answers must still be empty here.
        game.WaitUntilVisible($"{AdSteps.Card}/Countdown").Wait(0.5);
        Assert.Equal(0, Engine.Time.Scale);
        Assert.True(PlayerSteps.IsVisible($"{AdSteps.Card}/{Ui.CloseButtonName}"));
        Assert.False(PlayerSteps.IsVisible($"{AdSteps.Card}/Advice"));
        Assert.Empty(asker.Answers);

        game.WatchAd();

        Assert.Equal([true], asker.Answers);
        AssertRunningWithSound();
        // Events without an adtype, such as those of the loads, are filtered out. Position 1 is
        // then the impression, which carries the revenue and the place.
        var events = game.Events(LocalServices.FunnelFile).FindAll(entry => entry.Data.TryGetProperty("adtype", out _));
        Assert.Equal(["ad_native_show", "ad_impression", "ad_native_hide"], events.Select(entry => entry.Name).Take(3));
        Assert.Equal(("0.002", "\"OpenChest\""), (events[1]["adrevenue"], events[1]["adposition"]));
    }

    [IsolatedTheory]
    [InlineData(AdServiceMode.Failing)]
    [InlineData(AdServiceMode.NeverReportsClose)]
    public void After_a_faulty_native_card_the_game_runs_and_the_next_request_gets_a_video(AdServiceMode mode)
    {
        using var game = StartWithNativeCardDue(new AdSettings { Native = mode });
        var first = new Asker();
        // A failing service puts up no card, so a short wait is enough. In the other case a card
        // is up and is closed without the service reporting it. Either way the first asker gets no
        // answer, and the second request must not be blocked by it.
        _ = mode == AdServiceMode.Failing ? game.Wait(0.2) : game.CloseAd();
        AssertRunningWithSound();

        var second = new Asker();
        game.WaitUntilVisible("AdCard/Countdown").WatchAd();

        Assert.Empty(first.Answers);
        Assert.Equal([true], second.Answers);
    }

    /// <summary>
    /// An array, a type given as text, broken JSON and a JSON null must each give null instead of
    /// an exception.
    /// </summary>
    [Theory]
    [InlineData("[4]")]
    [InlineData("""{"type":"4"}""")]
    [InlineData("{type")]
    [InlineData("null")]
    public void A_malformed_native_message_is_no_message(string json) => Assert.Null(NativeAdMessage.Parse(json));

    private static GameRun StartWithNativeCardDue(AdSettings ads)
    {
        var game = GameRun.Start(InGroup("A", ads)).WaitUntilVideoIsLoaded();
        // Without a stored time of the last card, pacing does not hold the next one back. The
        // video is loaded as well, which gives a later request something to fall back on. The
        // caller must dispose the run.
        Engine.Prefs.Remove(CardPacing.LastShownKey);
        return game;
    }
}
