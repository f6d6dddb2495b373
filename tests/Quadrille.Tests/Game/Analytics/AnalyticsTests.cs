/*
 * Checks what the analytics helpers hand over to three services, whose journals ServicesHost
 * exposes as Analytics, Funnel and Attribution. The tests call the static helpers, let simulated
 * time pass with Host.Run or Host.LeaveFor, and read the journals or the stored preferences.
 * Creating the host comes first, since an event fired before it is lost, and events for the
 * analytics service are held until the host runs.
 */
using Quadrille.Game.Analytics;
using Quadrille.Game.Core;
using Quadrille.Game.Player;
using Quadrille.Host;

namespace Quadrille.Tests.Game.Analytics;

public sealed class AnalyticsTests
{
    [IsolatedFact]
    public void What_is_sent_before_the_service_is_ready_arrives_in_order_and_typed()
    {
        AnalyticHelper.FireEvent("too_early");
        using var game = new ServicesHost();
        AnalyticHelper.SetProperty("ab_test", "first");
        AnalyticHelper.SongEvent(Event_Type.click_play, 12, new() { ["long"] = 3L, ["value"] = 2.0, ["on"] = true });
        AnalyticHelper.SetPage("Settlement");
        AnalyticHelper.GameEvent(Event_Type.again);
        AnalyticHelper.SetProperty("ab_test", "last");
        Assert.Empty(game.Analytics);

        game.Host.Run(0.1);

        // Numbers keep their type, but the flag arrives as the text "True" and the song number as
        // text too. Events keep their order. Of the two values set for ab_test just the last
        // arrives, after the events.
        Assert.Equal(
            [
                """event click_play {"song_id":"12","long":3,"value":2.0,"on":"True"}""",
                "event page_settlement {}",
                "event game_again {}",
                """property ab_test {"value":"last"}""",
            ],
            game.Analytics.Select(entry => entry.ToString()));
        Assert.Equal("settlement", AnalyticHelper.PageId);
    }

    [IsolatedFact]
    public void A_session_counts_time_in_front_and_ends_after_half_an_hour_away()
    {
        using var game = new ServicesHost();
        game.Host.Run(5);
        game.Host.LeaveFor(TimeSpan.FromMinutes(29));
        // Being away for 29 minutes neither adds to the duration nor ends the session, so no
        // session number is stored yet.
        Assert.Equal(5, Engine.Prefs.GetFloat("session_duration"), tolerance: 0.01);
        Assert.False(Engine.Prefs.Has("session_id"));

        game.Host.Run(2);
        game.Host.LeaveFor(TimeSpan.FromMinutes(31));
        // The time in front adds up over both stays, 5 + 2 = 7 seconds. The 31 minutes away end
        // the session, which raises the stored number to 1.
        Assert.Equal(7, Engine.Prefs.GetFloat("session_duration"), tolerance: 0.01);
        Assert.Equal(1, Engine.Prefs.GetInt("session_id"));
    }

    [IsolatedFact]
    public void A_country_that_is_learnt_late_stops_events_but_not_user_properties()
    {
        using var game = new ServicesHost();
        // Tracked before the country is known, so this event goes through. After the change to IN,
        // enter_search is dropped while the user property playCount still arrives.
        AnalyticDataHelper.Track(EventName.ad_reward_click, new() { ["round"] = 2 });
        game.Host.Run(0.1);
        GameDataManager.CountryCode = "IN";
        AnalyticDataHelper.Track(EventName.enter_search);
        AnalyticDataHelper.UserSet(EventName.playCount, 4);

        Assert.Equal(
            ["auto_install", "auto_start", "user_lt", "user_ab", "user_ram", "ad_reward_click", "playCount"],
            game.Funnel.Select(entry => entry.Name));
        // The entry before the last is ad_reward_click. The common properties come first and the
        // event's own round follows them.
        Assert.Equal(
            $$"""{"abTest":"{{GameDataManager.ABTestName}}","memoryRam":8192,"lt":0,"round":2}""",
            game.Funnel[^2].Data.GetRawText());
    }

    [IsolatedFact]
    public void An_attribution_event_goes_by_its_token_if_the_settings_hold_one()
    {
        // Only day2_open has a token here, so it is sent as ab12cd, while click_use falls back to
        // its own name.
        using var game = new ServicesHost(
            new GameSettings { AttributionTokens = new Dictionary<string, string> { ["day2_open"] = "ab12cd" } });

        AnalyticHelper.AttributionEvent(Event_Attribution_Type.day2_open);
        AnalyticHelper.AttributionEvent(Event_Attribution_Type.click_use);

        Assert.Equal(["ab12cd", "click_use"], game.Attribution.Select(entry => entry.Name));
    }
}
