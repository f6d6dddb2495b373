/*
 * Drives the home screen as a player would and checks its music previews, favourites, filters,
 * countdown, pop-ups and ways into a song. Most tests begin with HomeRun.Start, which waits for
 * the home window, then tap parts of the rows or of the recommended song's player. They compare
 * what the views show with the list's items, the static game data and the event files that the
 * game writes. Rows and Listed are read afresh from the list at each use, so a row or song needed
 * after the list changes has to be kept beforehand.
 */
using Quadrille.Driver.Running;
using Quadrille.Game.Player;
using Quadrille.Game.Round;
using Quadrille.Game.Screens.Home;
using Quadrille.Game.Screens.PlayRewards;
using Quadrille.Game.Screens.Popular;
using Quadrille.Game.Screens.RateUs;
using Quadrille.Game.Screens.Rewards;
using Quadrille.Game.Screens.Songs;
using Quadrille.Game.Sound;
using Quadrille.Game.Tables;
using Quadrille.Host.Interface;
using Quadrille.Host.Scenes;
using Quadrille.Services;
using static Quadrille.Tests.Game.Screens.Home.HomeRun;

namespace Quadrille.Tests.Game.Screens.Home;

public sealed class HomeTests
{
    [IsolatedFact]
    public void A_preview_takes_over_from_the_menu_music_and_hands_back_when_stopped()
    {
        using var game = Start();
        var menuRow = Rows[0];
        // The recommended song appears both in the player and in this row, and the two must show
        // the same state.
        var otherRow = Rows.Single(row => row.Song == Recommended.Song);
        game.WaitUntil(() => menuRow.Shows("ButtonTryPause"), "the menu music");
        Assert.False(Recommended.Shows("Spectrum"));

        game.Tap(Recommended, "ButtonTryPlay").WaitUntil(() => Recommended.Shows("Spectrum"), "the preview").Wait(1);
        // Starting the preview in the player turns the song's own row to pause and the row of the
        // menu music back to play.
        Assert.True(otherRow.Shows("ButtonTryPause") && menuRow.Shows("ButtonTryPlay"));
        var bars = Recommended.Owner.Part("Bars").Children;
        game.WaitUntil(() => bars.Any(bar => bar.Scale.Y > 0.5f), "the spectrum to rise");
        game.WaitUntil(() => bars.Any(bar => bar.Scale.Y < 0.2f), "the spectrum to fall");

        // The preview began in the player but is stopped from the row. The menu music then takes
        // over again.
        game.Tap(otherRow, "ButtonTryPause").Wait(1);
        Assert.True(menuRow.Shows("ButtonTryPause") && Recommended.Shows("ButtonTryPlay"));
        Assert.False(Recommended.Shows("Spectrum"));

        // Stopping the menu music itself has nothing to fall back on, so no source remains.
        game.Tap(menuRow, "ButtonTryPause").Wait(1);
        Assert.Null(SoundManager.Instance!.CurrentMusicAudioSource);
        Assert.Empty(game.Errors);
    }

    [IsolatedFact]
    public void With_the_music_off_a_preview_only_says_so()
    {
        using var game = Start(RunOptions.ReturningPlayer.Having(() => GameDataManager.MusicOn = false));

        game.Tap(Rows[1], "ButtonTryPlay").WaitUntilVisible("HintBoxWnd/Content");

        Assert.Null(SoundManager.Instance!.CurrentMusicAudioSource);
        Assert.DoesNotContain(game.Events(LocalServices.AnalyticsFile), entry => entry.Name == "click_listen");
    }

    [IsolatedFact]
    public void Favourites_survive_a_restart_and_come_before_the_songs_to_pick_from()
    {
        using var folder = new TempFolder();
        using (var earlier = new ChildProcess(MarkTheSecondAndThirdSong, folder.Path))
        {
            // Reading to the end of the output waits for the other process to finish with the
            // folder, so this run finds only what was stored there.
            while (earlier.ReadLine() is not null)
            {
            }
        }

        using var game = Start(RunOptions.ReturningPlayer with { DataFolder = folder.Path });
        var all = Listed;
        // The unfiltered list keeps its order and merely marks the second and third song.
        Assert.Equal([false, true, true], Rows.Take(3).Select(row => row.Shows("Mark")));

        game.Tap("UISongFiltler/FAVORITE");
        // The range 1..3 covers indexes 1 and 2, the two favourites. They come first, then the
        // ShowFavorite marker, then the remaining songs.
        var others = SongDataManager.Instance.GetAllItem().Except(all[1..3]);
        Assert.Equal([all[1], all[2], UIMainList.ShowFavorite, .. others], List.Items);
    }

    [IsolatedFact]
    public void The_favourites_follow_a_heart_at_once_and_the_empty_card_gives_way_to_a_heading()
    {
        using var game = Start();
        var all = SongDataManager.Instance.GetAllItem();
        game.Tap("UISongFiltler/FAVORITE");
        Assert.Equal([UIMainList.ShowFavorite, .. all], List.Items);
        Assert.True(Header.Shows("EmptyCard") && !Header.Shows("Heading"));

        // Kept before the tap, because the heart reorders the list and the row may then hold
        // another song.
        var hearted = Rows[1].Song!;
        game.Tap(Rows[1], "ButtonFavourite");
        Assert.Equal([hearted, UIMainList.ShowFavorite, .. all.Where(song => song != hearted)], List.Items);
        Assert.True(!Header.Shows("EmptyCard") && Header.Shows("Heading"));

        game.Tap(Recommended, "ButtonFavourite");
        // Either of the first two places will do; Listed leaves out the marker.
        Assert.Contains(Recommended.Song, Listed[..2]);
        game.Tap(Rows.Single(row => row.Song == hearted), "ButtonFavourite");
        game.Tap(Rows.Single(row => row.Song == Recommended.Song), "ButtonFavourite");
        Assert.Equal([UIMainList.ShowFavorite, .. all], List.Items);
        Assert.True(Header.Shows("EmptyCard"));
        Assert.Empty(game.Errors);
    }

    [IsolatedFact]
    public void A_song_that_shows_twice_has_one_heart()
    {
        using var game = Start();
        var row = Rows.Single(row => row.Song == Recommended.Song);

        game.Tap(Recommended, "ButtonFavourite");
        Assert.True(row.Shows("Mark"));
        game.Tap(row, "ButtonFavourite");
        Assert.False(Recommended.Shows("Mark"));

        Assert.Equal(
            ["click_main_addtofavorite", "click_main_cancelfavorite"],
            game.Events(LocalServices.AnalyticsFile)[^2..].Select(entry => entry.Name));
        // Both taps reach the analytics file, but just one entry goes to the funnel file. Its
        // values are compared as raw text, so the page keeps its quotation marks.
        var collect = Assert.Single(game.Events(LocalServices.FunnelFile), entry => entry.Name == "click_collect");
        Assert.Equal(
            ($"{row.Song!.SongId}", "0", "\"main\""), (collect["songname"], collect["favorite"], collect["page_id"]));
    }

    [IsolatedFact]
    public void Each_filter_lists_its_songs_and_coming_back_shows_all_again()
    {
        using var game = Start();
        var all = Listed;
        // The list also holds an item that is not a song; Listed skips it, so the comparisons
        // below are of songs alone.
        Assert.IsType<AchievementData>(List.Items[4]);
        foreach (var difficulty in new[] { SONGDIFFICULTY.HARD, SONGDIFFICULTY.NORMAL, SONGDIFFICULTY.EASY })
        {
            game.Tap($"UISongFiltler/{difficulty}");
            Assert.Equal(all.Where(song => song.Difficulty == difficulty), Listed);
            Assert.Equal(Listed[0], Rows[0].Song);
            Assert.Equal($"song_filter_{difficulty}", game.Events(LocalServices.AnalyticsFile)[^1].Name);
        }

        // The last filter of the loop, EASY, is still on when the player leaves for the activity
        // window.
        game.Tap("BtnActivity").WaitFor<ActivityWnd>().Tap("ButtonHelp").Tap("btnClose");
        game.Tap("ActivityWnd/ButtonBack").WaitFor<HomeWnd>();

        Assert.Equal(all, Listed);
        Assert.Equal("ALL", HomeWnd.Instance.WndObject!.Require<ToggleGroup>().Selected!.Owner.Name);
        Assert.True(PlayerSteps.IsVisible("UIMainMenu"));
        Assert.Empty(game.Errors);
    }

    [IsolatedFact]
    public void The_page_opens_on_the_song_played_last_with_the_filter_still_in_reach()
    {
        using var game = Start(RunOptions.ReturningPlayer.Having(() => GameDataManager.SetLastPlayLevel(1012)));

        // The list has jumped to the song played last, so its row is the first in view and the
        // only one marked.
        var row = List.Scroller.CellOf(List.Scroller.FirstVisibleIndex)!.Require<UISongItem>();
        Assert.Equal(1012, row.Song!.SongId);
        Assert.Equal([row], Rows.Where(each => each.Shows("Marked")));

        game.Tap("UISongFiltler/EASY");
        Assert.Equal(Listed[0], Rows[0].Song);
    }

    [IsolatedFact]
    public void The_countdown_runs_on_to_the_next_refresh()
    {
        using var game = Start();
        var recommended = Recommended.Song!;
        var other = Listed.First(song => song != recommended);
        // The periods last 1, 5 and 19 hours in turn. A step of a whole period and a wait of 2
        // seconds end shortly after a renewal, so the 5 hours read 04:59 and some seconds, which
        // are not compared.
        Assert.StartsWith("Refresh in 00:59:", PlayerSteps.TextOf("TimerFresh"));

        // Off the recommendation and its stored place, so that only a renewal brings both back.
        foreach (var (hours, next) in new[] { (1, "04:59:"), (5, "18:59:") })
        {
            Recommended.SetData(other);
            SongDataManager.NextFreshIndex = 3;

            game.Step(seconds: hours * 3600).Wait(2);

            Assert.StartsWith($"Refresh in {next}", PlayerSteps.TextOf("TimerFresh"));
            Assert.Equal((recommended, 0), (Recommended.Song, SongDataManager.NextFreshIndex));
        }
    }

    [IsolatedFact]
    public void A_reward_comes_before_the_request_for_a_rating_which_comes_once()
    {
        using var game = Start(RunOptions.ReturningPlayer.Having(() =>
            (GameDataManager.UserTotalGamesFinished, GameDataManager.PlayThreeStarCount) = (3, 2)));
        Assert.Equal((true, false), (PlayRewardWnd.Exist, RateUsWnd.Exist));
        // All three finished games now count as rewarded, so the next visit has no reward to show
        // and asks for a rating instead; the visit after that asks for nothing.
        GameDataManager.UserGamesFinishRewarded = 3;

        foreach (var asks in new[] { true, false })
        {
            GameManager.Instance.EnterHomeWnd();
            game.Wait(1);
            Assert.Equal((false, asks), (PlayRewardWnd.Exist, RateUsWnd.Exist));
        }
    }

    /// <summary>
    /// Song ids equal their indexes in a list of 30. Index 2 needs no jump, 3 is the first that
    /// does, 28 is held back to 24, and a song that is not listed gives null.
    /// </summary>
    [Theory]
    [InlineData(28, 24)]
    [InlineData(3, 3)]
    [InlineData(2, null)]
    [InlineData(99, null)]
    public void The_jump_spares_the_first_view_and_stops_short_of_the_end(int songId, int? target)
    {
        List<object> items = [.. Enumerable.Range(0, 30).Select(id => new SongData { SongId = id })];

        Assert.Equal(target, HomeList.JumpTarget(items, new SongData { SongId = songId }));
    }

    [IsolatedTheory]
    [InlineData(true, "click_main_top")]
    [InlineData(false, "click_main_songstart")]
    public void The_recommended_song_is_only_tried_and_a_row_is_played(bool fromPlayer, string reported)
    {
        using var game = Start();
        SongView view = fromPlayer ? Recommended : Rows[2];
        // Song and position are taken before the taps, so the second tap hits the same spot
        // whatever the first has opened. The song must still start, and be reported, only once.
        var (song, button) = (view.Song!, view.Owner.Part("ButtonEnter").WorldRect.Centre);

        game.TapAt(button).TapAt(button);

        var level = LevelManager.Instance;
        Assert.Equal((song, fromPlayer, 1), (level.CurrentSong, level.IsTryPlaySong, song.PlayCount));
        Assert.Single(game.Events(LocalServices.FunnelFile), entry => entry.Name == reported);
    }

    private static void MarkTheSecondAndThirdSong(string folder)
    {
        using var game = Start(RunOptions.ReturningPlayer with { DataFolder = folder });
        // Marked in the reverse of their order in the list, so the test does not depend on hearts
        // given from the top down.
        game.Tap(Rows[2], "ButtonFavourite").Tap(Rows[1], "ButtonFavourite");
    }
}
