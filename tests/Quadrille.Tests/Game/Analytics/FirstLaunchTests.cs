/*
 * Plays a new player's first launch from start to quit and then compares the journals that the
 * local services left on disk. Both tests go through PlayFirstSongAndQuit, which ends the run
 * before it returns, so the closing events are already written when Events reads the files. The
 * exact lists fix the order of events as well as their parameters, and a new event anywhere on
 * this path changes them.
 */
using Quadrille.Driver.Playing;
using Quadrille.Driver.Running;
using Quadrille.Game.Player;
using Quadrille.Game.Screens.Result;
using Quadrille.Services;

namespace Quadrille.Tests.Game.Analytics;

public sealed class FirstLaunchTests
{
    [IsolatedFact]
    public void A_whole_first_launch_leaves_its_events_in_order_and_typed()
    {
        // The test owns the folder rather than the run, because the journals are read after the
        // run has been disposed.
        using var folder = new TempFolder();
        PlayFirstSongAndQuit(RunOptions.NewPlayer with { DataFolder = folder.Path });

        // Parameters are text for this service, even numbers. The same launch has user_new 1 at
        // app_start but 0 by app_enter.
        Assert.Equal(
            [
                """event app_start {"launch_type":"1","user_new":"1"}""",
                """event device_ram {"launch_type":"1","memory":"8"}""",
                """event game_enter {"entry_type":"start_enter_play","page_id":"","song_id":"1001"}""",
                """event page_prepare {"song_id":"1001"}""",
                """event app_enter {"launch_type":"1","user_new":"0"}""",
                """event game_start {"song_id":"1001","challenge":"0","theme":"1008","count":"1"}""",
                """event play_song_1 {"song_id":"1001"}""",
                """event page_ingame {"song_id":"1001"}""",
                "event page_settlement {}",
                "event app_end {}",
            ],
            Events(LocalServices.AnalyticsFile).Select(entry => entry.ToString()));
        Assert.Equal(["Play_song_1", "nu_enter_overpage"], Events(LocalServices.AttributionFile).Select(NameOf));

        // The ads load beside the song, so each of the two has an order of its own.
        var funnel = Events(LocalServices.FunnelFile).ToLookup(entry => entry.Name is ['a', 'd', '_', ..]);
        // The lookup is split by whether a name begins with "ad_". The other half becomes a list
        // because one of its entries is picked by position below.
        var (ads, play) = (funnel[true], funnel[false].ToList());
        Assert.Equal(
            [
                "ad_mediation_init_success", "ad_inter_request", "ad_inter_request_success", "ad_reward_request",
                "ad_reward_request_success",
            ],
            ads.Select(NameOf));
        Assert.Equal(
            [
                "auto_install", "auto_start", "nu_enter_ingame", "nu_ingame_taptoplay", "nu_enter_overpage",
                "gain_coin", "auto_end",
            ],
            play.Select(NameOf));
        // Entry 4 is nu_enter_overpage. Just its end is compared: the common properties, then the
        // song, the percentage and the stars with their JSON types.
        Assert.EndsWith(
            """
            "memoryRam":8192,"lt":0,"songname":1001,"percent":100,"star":3,"isEndless":false}
            """,
            play[4].ToString());
        // Read without the Events helper, which would drop this entry: starCount is a user
        // property and not an event.
        var stars = JournalEntry.ReadAll(LocalServices.FunnelFile).Single(entry => entry.Name == "starCount");
        Assert.Equal("3", stars["value"]);
    }

    [IsolatedFact]
    public void A_player_from_an_excluded_country_leaves_no_event_with_the_second_service()
    {
        using var folder = new TempFolder();
        // The country is set as part of the run's options, so it holds from the launch on and even
        // auto_install is left out. The first analytics service still gets its events.
        PlayFirstSongAndQuit(
            RunOptions.NewPlayer.Having(() => GameDataManager.CountryCode = "PK") with { DataFolder = folder.Path });

        Assert.Empty(Events(LocalServices.FunnelFile));
        Assert.Contains(Events(LocalServices.AnalyticsFile), entry => entry.Name == "page_settlement");
    }

    private static void PlayFirstSongAndQuit(RunOptions options)
    {
        // Disposing the run on return is the quit that writes app_end and auto_end. The five
        // seconds on the result page let its own events happen first.
        using var game = GameRun.Start(options);
        game.WaitUntilVideoIsLoaded().StartSong().PlayToEnd().WaitFor<SettlementWnd>().Wait(5);
        Assert.Empty(game.Errors);
    }

    private static string NameOf(JournalEntry entry) => entry.Name;

    private static List<JournalEntry> Events(string file) => JournalEntry.ReadAll(file).FindAll(entry => entry.IsEvent);
}
