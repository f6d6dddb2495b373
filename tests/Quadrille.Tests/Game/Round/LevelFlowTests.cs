/*
 * Runs the whole game headless and moves it between menu, loading, play and home, checking what
 * each move leaves behind. Most tests build a song fixture or a SongRun, then steer the game
 * either through the level manager or by sending the messages that restart, next and home stand
 * for. They wait some game time before asserting, because loads and screen changes take frames to
 * finish. Scene counts, visible windows, counters and the analytics journal serve as evidence. The
 * singletons belong to the running game, so a game has to be started before the helpers here are
 * used.
 */
using Quadrille.Content.Notes;
using Quadrille.Driver.Playing;
using Quadrille.Driver.Running;
using Quadrille.Game.Analytics;
using Quadrille.Game.Core;
using Quadrille.Game.Player;
using Quadrille.Game.Round;
using Quadrille.Game.Round.Tiles;
using Quadrille.Game.Screens.Hint;
using Quadrille.Game.Sound;
using Quadrille.Game.Tables;
using Quadrille.Game.Themes;
using Quadrille.Host;
using Quadrille.Host.Input;
using Quadrille.Host.Platform.Headless;
using Quadrille.Services;
using static Quadrille.Driver.Running.PlayerSteps;

namespace Quadrille.Tests.Game.Round;

public sealed class LevelFlowTests
{
    /// <summary>
    /// Looked up at each use and not kept in a field, so it gives the manager of the game that the
    /// current test has started.
    /// </summary>
    private static LevelManager Flow => LevelManager.Instance;

    /// <summary>
    /// Counts the live GamePlay objects over the engine's scenes: 1 while a song is on the field, 0
    /// at home. A 2 would mean that an abandoned load had still brought in its scene.
    /// </summary>
    private static int GameScenes => Engine.Scenes.FindAll<GamePlay>().Count();

    [IsolatedFact]
    public void Leaving_at_any_moment_of_a_load_leaves_no_scene_behind_and_no_key_starts_a_hidden_song()
    {
        using var song = SongFixture.Of("0 1");
        using var game = GameRun.Start(song.ReturningPlayer);
        var listeners = 0;
        // Cuts the load off after 10, 11 and so on up to 19 frames, and once after 100, so that
        // the interruption falls on different steps of the load.
        foreach (var frames in Enumerable.Range(10, 10).Append(100))
        {
            // The key is pressed while the first song is still loading. It must neither start that
            // song nor end the load, which the assertion after it checks.
            Flow.EnterGame(Song(SongFixture.First), Event_Param.normal_play);
            game.Wait(frames * GameRun.FrameSeconds).Press(Key.F);
            Assert.True(Flow is { IsLevelLoading: true, IsPlaying: false });

            // Enters another song on top of the unfinished load. The abandoned one must give way,
            // leaving one scene that holds the second song.
            game.EnterSong(SongFixture.Second);
            Assert.Equal((1, SongFixture.Second), (GameScenes, PlayingSteps.Round.CurrentSongData.SongId));

            GlobalFunc.SendMessage(GameMessageType.UI_BACK_HOME);
            game.Wait(0.1);
            Assert.Equal((0, false), (GameScenes, IsVisible("LoadingWnd")));
            // The first pass has no earlier count to compare with, so 0 lets it through. From then
            // on the number of bus listeners at home must equal that of the pass before; a rise
            // would mean that a trip left a subscription behind.
            Assert.True(listeners == 0 || listeners == Engine.Bus.ListenerCount);
            listeners = Engine.Bus.ListenerCount;
        }

        Assert.Empty(game.Errors);
    }

    /// <summary>
    /// A null gives the fixture no note bytes, so the song cannot be had and a hint is expected.
    /// The text becomes one byte a letter, which is there but is not a note file, and leads home
    /// without the hint.
    /// </summary>
    [IsolatedTheory]
    [InlineData(null, true)]
    [InlineData("no notes at all", false)]
    public void A_song_that_cannot_be_had_or_read_leads_home(string? notes, bool showsHint)
    {
        using var song = new SongFixture(notes?.Select(letter => (byte)letter).ToArray());
        using var game = GameRun.Start(song.ReturningPlayer);

        Flow.EnterGame(Song(SongFixture.First), Event_Param.normal_play);
        game.Wait(1);
        // The hint is looked for after one second and remembered, while the scene and the loading
        // flag are read after three, once the way home is over.
        var sawHint = HintBoxWnd.Exist;
        game.Wait(2);

        Assert.Equal((showsHint, 0, false), (sawHint, GameScenes, Flow.IsLevelLoading));
        Assert.True(IsVisible("UIMainMenu") && !IsVisible("LoadingWnd"));
    }

    [IsolatedFact]
    public void A_song_whose_tiles_would_never_fall_leads_home()
    {
        // The notes themselves are well formed, which leaves the zero speed modifier as the reason
        // why the song cannot be played.
        var notes = new MidiWriter(500_000).AddTrack([new Note(0, Note.Quarter, 36)]).ToBytes();
        using var song = new SongFixture(notes, speedModifier: 0);
        using var game = GameRun.Start(song.ReturningPlayer);

        Flow.EnterGame(Song(SongFixture.First), Event_Param.normal_play);
        game.Wait(3);

        Assert.Equal((0, false), (GameScenes, Flow.IsLevelLoading));
        Assert.True(IsVisible("UIMainMenu") && !IsVisible("LoadingWnd"));
    }

    [IsolatedFact]
    public void A_restart_counts_no_play_the_next_song_wraps_round_and_a_try_is_not_remembered()
    {
        using var run = new SongRun("0 1");
        run.Game.StartSong().PlayByEar(tiles: 1);
        // Two restarts are sent with no frame between them, so the second arrives while the first
        // is still being handled. Together they must leave the play count at 1 and the score at 0.
        GlobalFunc.SendMessage(GameMessageType.GAME_RESTART);
        GlobalFunc.SendMessage(GameMessageType.GAME_RESTART);
        run.Game.WaitForStartTile();
        Assert.Equal((1, 0), (Song(SongFixture.First).PlayCount, SongRun.Score));

        // The song being played is the first, so the first GAME_NEXT gives the second, and another
        // one wraps round to the first.
        foreach (var expected in new[] { SongFixture.Second, SongFixture.First })
        {
            GlobalFunc.SendMessage(GameMessageType.GAME_NEXT);
            run.Game.WaitForStartTile();
            Assert.Equal(expected, GameManager.Instance.CurrentSongId);
        }

        Flow.EnterGame(Song(SongFixture.Second), Event_Param.normal_play, tryPlay: true);
        run.Game.WaitForStartTile();
        // The second song has been entered twice, by GAME_NEXT and by this try, so a try does
        // count as a play. The last played level stays the first song, where the wrap ended.
        Assert.Equal((2, SongFixture.First), (Song(SongFixture.Second).PlayCount, GameDataManager.GetLastPlayLevel()));
    }

    [IsolatedFact]
    public void Going_home_from_a_failure_unlocks_the_interface_and_brings_the_menu_music_back()
    {
        using var run = new SongRun("0 1");
        // Letting a tile pass fails the run, and the pointer is switched off from then on. Going
        // home has to switch it on again, or the menu would take no press.
        run.Game.StartSong().LetTilePass();
        Assert.False(Engine.Pointer.IsEnabled);

        GameManager.Instance.EnterHomeWnd();
        run.Game.Wait(1);
        Assert.True(Engine.Pointer.IsEnabled && !SuperSound.Instance!.IsPlaying);
        Assert.Equal(PlayState.Play, MenuMusic());

        // Stopping is checked last, as it needs the menu music to be playing already for the
        // change to show.
        GameManager.StopAndPlayBackMusic(Song(SongFixture.First));
        Assert.Equal(PlayState.Stop, MenuMusic());

        // The menu plays the first song's own file through SoundManager, so its state is asked for
        // by that song's path. The music of a round is SuperSound's, which is checked apart.
        static PlayState MenuMusic() =>
            SoundManager.Instance!.GetPlayState(Const.GetSongPath(Song(SongFixture.First).Song));
    }

    [IsolatedFact]
    public void A_theme_can_be_changed_before_the_start_and_an_unknown_one_falls_back()
    {
        // The unknown theme id is set in the prepare step, so it is already stored when the song
        // loads its theme and theme_1 has to stand in.
        using var run = new SongRun("0 1~ 2", () => ThemeManager.UsedThemeId = 77);
        Assert.True(IsVisible("theme_1"));

        PlayingSteps.Round.LoadTheme(1004);
        run.Game.StartSong().PlayToEnd();

        Assert.True(IsVisible("theme_4") && !IsVisible("theme_1"));
        Assert.Equal((3, 2), (Counter.GetQuantity(Counter.KeyStar), Counter.GetQuantity(Counter.KeySwitchColor)));
    }

    [IsolatedFact]
    public void A_tile_list_with_no_audio_plays_its_short_tiles_too()
    {
        // The first tile in the list has type 10 and comes out as a NoteShort. Both tiles must
        // count as perfect, which the short one does only if it can be played without audio.
        var list = """
            {"BPM": 120, "tickPerQuarterNote": 480, "titledata": [
              {"type": 10, "timeAppear": 2, "trackIndex": 3}, {"type": 1, "timeAppear": 2.5, "trackIndex": -1}]}
            """u8;
        using var run = new SongRun(new SongFixture(list.ToArray(), SONGTYPE.NONE));
        Assert.IsType<NoteShort>(SongRun.NextTile);

        run.Game.StartSong().PlayToEnd();

        Assert.Equal(2, Counter.GetQuantity(Counter.KeyPerfect));
    }

    [IsolatedFact]
    public void A_first_run_is_reported_from_entering_to_starting_again()
    {
        using var run = new SongRun("0 1 2 3");

        // Flush comes last so that the events are in the journal before it is read.
        run.Game.StartSong().PlayByEar(tiles: 1).LetTilePass().StartAgain().Wait(1).Services.Flush();

        var sent = JournalEntry.ReadAll(LocalServices.AnalyticsFile).Where(entry => entry.IsEvent).ToList();
        // Events outside this road are filtered out, so new ones may be reported in between
        // without breaking the test, but these five must come once each and in this order.
        string[] road = ["game_enter", "game_start", "play_song_1", "page_again", "game_again"];
        Assert.Equal(road, sent.Select(entry => entry.Name).Where(road.Contains));
        Assert.Equal("\"start_enter_play\"", sent.Single(entry => entry.Name == "game_enter")["entry_type"]);
        // One of the four tiles was played before the miss, hence 25 per cent. Values are compared
        // as the journal's JSON text, quotes included.
        Assert.Equal("\"25\"", sent.Single(entry => entry.Name == "page_again")["progress"]);
    }

    /// <summary>
    /// The player presses as the start tile first shows: on a first launch through the splash's fade, and otherwise as
    /// the loading screen goes.
    /// </summary>
    [IsolatedTheory]
    [InlineData("key", true)]
    [InlineData("mouse", true)]
    [InlineData("key", false)]
    [InlineData("mouse", false)]
    public void A_press_on_the_first_picture_that_shows_the_start_tile_starts_the_song(
        string device, bool isFirstLaunch)
    {
        using var song = SongFixture.Of("0 1 2");
        using var game = isFirstLaunch ? GameRun.Launch(song.NewPlayer) : GameRun.Start(song.ReturningPlayer);
        if (!isFirstLaunch)
        {
            // A first launch goes into its song by itself; a returning player starts at the menu
            // and has to enter one.
            Flow.EnterGame(Song(SongFixture.First), Event_Param.normal_play);
        }

        game.WaitUntil(() => GameController.Instance is { GameStarted: true }, "the field");
        var start = PlayingSteps.Session.NoteStart;
        var point = PlayingSteps.Session.ScreenPointOf(start);
        // Takes the colour at the start tile's place while something still covers it. The first
        // picture with another colour there, once loading is over, is the one on which the player
        // presses.
        var covered = Screenshot.Take().ColorAt(point);
        game.WaitUntil(
            () => !Flow.IsLevelLoading && Screenshot.Take().ColorAt(point) != covered, "the start tile to show");

        if (device == "key")
        {
            // The keys are numbered by column, so the tile's column can be cast to its key.
            game.Press((Key)start.IndexColumn);
        }
        else
        {
            game.TapAt(point);
        }

        Assert.Equal(GameState.Playing, PlayingSteps.Round.CurrentState);
    }

    private static SongData Song(int id) => SongDataManager.Instance.GetItem(id)!;
}
