/*
 * Drives the play screen as a player would, with keys, taps and waits, and checks what it shows:
 * hearts, the pause and its countdown, the end-game button and the star icons. A SongRun launches
 * a game on a small chart, and the steps chained on its GameRun carry it on until a state or an
 * object is reached. What must hold over many frames is checked inside the condition given to
 * WaitUntil, so it runs again at each poll. Two helpers at the end read the items of the frame
 * just drawn, so that overlaps are judged by what was painted.
 */
using Quadrille.Driver.Playing;
using Quadrille.Driver.Running;
using Quadrille.Driver.Tour;
using Quadrille.Game.Localisation;
using Quadrille.Game.Player;
using Quadrille.Game.Round;
using Quadrille.Game.Screens.Home;
using Quadrille.Game.Screens.Play;
using Quadrille.Host;
using Quadrille.Host.Graphics;
using Quadrille.Host.Input;
using Quadrille.Host.Scenes;
using Quadrille.Host.Text;
using Quadrille.Tests.Game.Round;
using Quadrille.Tests.Support;
using static Quadrille.Driver.Running.PlayerSteps;

namespace Quadrille.Tests.Game.Screens.Play;

public class PlayScreenTests
{
    /// <summary>
    /// Twelve tiles, and the pause test counts on that number: it plays 2 + 2 + 8 and so reaches
    /// the last one.
    /// </summary>
    private const string Chart = "0 1 2 3 0 1 2 3 0 1 2 3";

    private static int HeartsShown => AllShown("GamePlay/moveRight/Fill").Count(heart => heart.Opacity > 0);

    [IsolatedFact]
    public void The_first_game_shows_no_hearts_and_a_locked_endless_switch_only_explains_itself()
    {
        using var run = new SongRun(Chart);

        run.Game.Tap("Endless/StateLocked").WaitUntilVisible("HintBoxWnd");
        Assert.False(IsVisible("HeartBtn") || IsVisible("ButtonHome") || PlayingSteps.Round.EndlessMode);

        run.Game.StartSong().PlayByEar(tiles: 3);
        Assert.Equal(("3", 0), (TextOf("ScoreText"), HeartsShown));
    }

    [IsolatedFact]
    public void A_watched_video_gives_three_hearts_and_a_missed_tile_takes_one()
    {
        // One game already played is set up here, because HeartBtn is not shown in a player's
        // first game.
        using var run = new SongRun(Chart, () => GameDataManager.UserTotalGamesPlayed = 1);

        // Closing the card early must earn nothing, so one heart still shows. The whole video then
        // brings the number to three, and the missed tile leaves two.
        run.Game.WaitUntilVideoIsLoaded().Tap("HeartBtn").WaitUntilVisible(AdSteps.Card).CloseAd().Wait(4);
        Assert.Equal(1, HeartsShown);

        run.Game.WaitUntilVideoIsLoaded().Tap("HeartBtn").WatchAd().WaitUntilGone("HeartBtn");
        Assert.Equal(3, HeartsShown);

        run.Game.StartSong().LetTilePass().PlayByEar(tiles: 4);
        Assert.Equal(2, HeartsShown);
    }

    [IsolatedFact]
    public void Escape_pauses_and_the_countdown_resumes_once_with_the_display_still_there_and_no_glyph_painted()
    {
        using var run = new SongRun(Chart);
        var game = run.Game.Press(Key.Escape).StartSong();
        // Taken once play has begun, so a glyph painted later for the menu or the countdown would
        // raise the count compared at the end.
        var glyphs = Engine.Renderer.Glyphs.GlyphCount;

        for (var pause = 0; pause < 2; pause++)
        {
            var stoppedAt = game.PlayByEar(tiles: 2).Press(Key.Escape).Wait(5).Platform.Now;
            Assert.Equal((GameState.Paused, false), (SongRun.State, IsVisible("TextNum")));

            List<string> counted = [];
            // The second Escape falls half a second into the count and must change nothing. A
            // count begun again there would end about 3.5 seconds after stoppedAt, outside the
            // range of 3 to 3.1.
            game.Press(Key.Escape).Wait(0.5).Press(Key.Escape).WaitUntil(
                () =>
                {
                    // Runs before the state is looked at, so the label must still be there in the
                    // poll that finds play going on. Single throws if there is no label or more
                    // than one.
                    counted.Add(AllShown("TextNum").Single().Require<Label>().ShownText);
                    return SongRun.State == GameState.Playing;
                },
                "the resume");

            Assert.Equal(["3", "2", "1", "Go!"], counted.Distinct());
            Assert.InRange(game.Platform.Now - stoppedAt, 3, 3.1);
            Assert.True(IsVisible("ScoreText") && !IsVisible("PauseWnd/Scrim"));
        }

        game.PlayByEar(tiles: 8);
        Assert.Equal(glyphs, Engine.Renderer.Glyphs.GlyphCount);
    }

    [IsolatedFact]
    public void Both_countdowns_stand_clear_of_the_score_and_the_stars_from_first_frame_to_last()
    {
        using var run = new SongRun(Chart);
        var game = run.Game.StartSong().PlayByEar(tiles: 2);

        game.Press(Key.Escape).Wait(1).Press(Key.Escape);
        // The cover check stands before the state check because && stops at the first false. The
        // other way round, the frames in which the game is still paused would go unchecked.
        game.WaitUntil(() => CoversNoDisplay("countdownAnim") && SongRun.State == GameState.Playing, "the resume");

        game.PlayByEar(tiles: 1).LookAway(seconds: 5);
        game.WaitUntil(() => CoversNoDisplay("GamePlay/moveTop") && SongRun.State == GameState.Playing, "the counter");
    }

    [IsolatedTheory]
    [InlineData("English")]
    [InlineData("Arabic")]
    public void The_countdown_comes_in_where_the_pause_menu_has_gone_and_no_text_crosses_another(string language)
    {
        using var run = new SongRun(Chart, () => Engine.Prefs.SetString(LanguageManager.UsedLanguageKey, language));
        var game = run.Game.StartSong().PlayByEar(tiles: 2).Press(Key.Escape).Wait(1).Tap("ButtonResume");

        List<string> overlaps = [];
        game.WaitUntil(
            () =>
            {
                var flaws = new TextCheck(_ => true).FlawsOf(Engine.Renderer.Items);
                // Keeps the flaws whose message says "overlaps", which ties this test to that
                // wording. They gather over the polls, so a failure lists the different overlaps
                // together.
                overlaps.AddRange(flaws.Where(flaw => flaw.Contains("overlaps", StringComparison.Ordinal)));
                return SongRun.State == GameState.Playing;
            },
            "the resume");

        Assert.Empty(overlaps.Distinct());
    }

    [IsolatedTheory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_failed_runs_end_game_button_covers_no_tile_still_to_be_played_and_leaves_as_the_run_goes_on(
        bool byWrongKey)
    {
        using var run = new SongRun("0 0 0 0 1 1 1 1 2 2 2 2 3 3 3 3");
        var game = run.Game.StartSong().PlayByEar(tiles: 2);

        _ = byWrongKey ? game.PressWrongKey() : game.LetTilePass();
        game.WaitUntilVisible("StartAgain").Wait(1);

        var button = AreasDrawnFor(AllShown("BtnEndGame").ToList());
        var ahead = AreasDrawnFor([.. PlayingSteps.Session.Tiles.Active.Where(tile => !tile.IsFinish).Select(tile => tile.Owner)]);
        // An empty list on either side would let the overlap check pass without comparing
        // anything.
        Assert.NotEmpty(button);
        Assert.NotEmpty(ahead);
        Assert.DoesNotContain(button, area => ahead.Exists(area.Overlaps));

        game.StartAgain();
        Assert.Equal((GameState.Playing, false), (SongRun.State, IsVisible("BtnEndGame")));
    }

    [IsolatedFact]
    public void Coming_back_from_another_window_counts_three_seconds_and_quitting_from_the_pause_leads_home()
    {
        using var run = new SongRun(Chart);

        // The count takes three seconds from the return: after 1.5 it shows 2, and 1.5 + 1.6 = 3.1
        // is just past its end.
        var game = run.Game.StartSong().PlayByEar(tiles: 1).LookAway(seconds: 30).Wait(1.5);
        Assert.Equal(("2", GameState.Paused), (TextOf("TextCounter"), SongRun.State));
        game.Wait(1.6);
        Assert.Equal(GameState.Playing, SongRun.State);

        game.Tap("ButtonPause").Tap("PauseWnd/ButtonBack").WaitFor<HomeWnd>().Wait(1);
        Assert.Equal((null, 0), (GamePlay.Instance, GameDataManager.UserTotalGamesFinished));
    }

    [IsolatedFact]
    public void A_tap_on_the_card_as_it_slides_away_neither_switches_the_mode_nor_leaves_the_song()
    {
        using var run = new SongRun(Chart);
        var song = PlayingSteps.Round.CurrentSongData;
        song.CrownStar = 3;
        run.Game.EnterSong(song.SongId).Wait(2);
        // The places are noted before the start, while the buttons can still be found. Index 0 is
        // the endless switch and index 1 the home button, provided one of each is shown.
        var controls = AllShown("StateClose").Concat(AllShown("ButtonHome"))
            .Select(each => each.WorldRect.Centre).ToList();

        run.Game.StartSong().TapAt(controls[1]).TapAt(controls[0]);

        Assert.Equal((0, GameState.Playing), (song.EndlessMode, SongRun.State));
    }

    [IsolatedFact]
    public void An_icon_fills_as_the_bar_reaches_it_and_stays_full_once_won()
    {
        using var run = new SongRun(Chart);
        var screen = GamePlayWnd.Instance;
        var fill = screen.WndObject!.Part<Image>("PerfectCrowns/Star1/Fill");

        // The first icon stands at a third of the bar. Its fill is 0 when the bar is 0.09 short of
        // it, 0.5 at 0.024 short and 0.7 on reaching it; the rest comes with the star.
        Assert.Equal([0, 0.5, 0.7], new[] { -0.09f, -0.024f, 0 }.Select(FillAt));

        screen.AddStar(Display.Screen.Centre, starNum: 1);
        screen.AddStar(Display.Screen.Centre, starNum: 4);
        run.Game.Wait(1);
        Assert.Equal(1, FillAt(0.01f));

        // Moves the bar as well as reading it, so a sample depends on the call that makes it.
        // Rounding to three places hides the float error of sums such as 1/3 - 0.024.
        double FillAt(float beyondIcon)
        {
            screen.UpdateProgress(1f / 3 + beyondIcon);
            return Math.Round(fill.FillAmount, 3);
        }
    }

    /// <summary>True once nothing of the countdown is drawn over the score or a star in the frame just drawn.</summary>
    private static bool CoversNoDisplay(string countdownPath)
    {
        var display = AllShown("ScoreText").Concat(AllShown("PerfectCrowns")).ToList();
        var countdown = AllShown(countdownPath).ToList();
        List<(Rect Area, bool IsDisplay)> drawn = [];
        foreach (var item in Engine.Renderer.Items)
        {
            var owner = item.Visual.Owner;
            if (item.Opacity > 0 && (display.Exists(owner.IsWithin) || countdown.Exists(owner.IsWithin)))
            {
                var area = item.Rect.Transform(item.ToScreen);
                // Items are taken in the order in which they are listed, and one is compared with
                // the display areas met before it. A countdown part that comes earlier than the
                // score is therefore accepted.
                Assert.False(
                    !display.Exists(owner.IsWithin) && drawn.Exists(under => under.IsDisplay && under.Area.Overlaps(area)),
                    $"{owner} is drawn over the display");
                drawn.Add((area, display.Exists(owner.IsWithin)));
            }
        }

        // A cover is reported by the assertion and not by false, so this can stand in a wait
        // condition without holding it up.
        return true;
    }

    /// <summary>Where the frame just drawn showed these objects and what they hold.</summary>
    private static List<Rect> AreasDrawnFor(List<SceneObject> objects)
    {
        List<Rect> areas = [];
        foreach (var item in Engine.Renderer.Items)
        {
            if (item.Opacity > 0 && objects.Exists(item.Visual.Owner.IsWithin))
            {
                areas.Add(item.Rect.Transform(item.ToScreen));
            }
        }

        return areas;
    }
}
