/*
 * Plays short charts through the running game and checks which taps count, what they score and
 * when a round fails. In a chart string spaces part the rows, digits name columns, a dot is an
 * empty row and a tilde turns its row into holds. A test typically opens a SongRun, starts the
 * song, waits with AwaitTile until a tile reaches a given height, sends keys, mouse or touch, and
 * then reads the static Played, Score, State and Hearts. Tiles sink as Y falls, so later rows lie
 * higher. Keys D, F, J and K play columns 0 to 3.
 */
using Quadrille.Driver.Playing;
using Quadrille.Game.Player;
using Quadrille.Game.Round;
using Quadrille.Game.Round.Tiles;
using Quadrille.Host;
using Quadrille.Host.Input;
using static Quadrille.Driver.Playing.PlayingSteps;
using static Quadrille.Driver.Running.PlayerSteps;
using static Quadrille.Tests.Game.Round.SongRun;

namespace Quadrille.Tests.Game.Round;

public sealed class TouchTests
{
    /// <summary>
    /// Looked up at each use, so it is the queue of the engine that runs at that moment.
    /// </summary>
    private static InputQueue Input => Engine.Input.Queue;

    [IsolatedFact]
    public void The_guide_shows_once_and_only_the_start_tile_ends_it()
    {
        using var run = new SongRun("0 1 2");
        // Neither input hits the start tile, which lies in column 1 although the chart begins in
        // column 0, so the round stays Initialized.
        run.Game.Press(Key.J).TapAt(ScreenPoint(column: 0, y: 210));
        Assert.True(IsVisible("GameGuide") && State == GameState.Initialized);

        run.Game.TapAt(ScreenPoint(column: 1, y: 210));
        Assert.True(!IsVisible("GameGuide") && State == GameState.Playing);
        Assert.Equal(1, GameDataManager.UserTotalGamesPlayed);

        run.Game.EnterSong(SongFixture.Second);
        Assert.False(IsVisible("GameGuide"));
    }

    [IsolatedFact]
    public void The_mouse_plays_tiles_in_order_and_is_judged_by_their_distance_from_the_line()
    {
        using var run = new SongRun("0 1 2 3");
        var game = run.Game.StartSong();
        var first = run.AwaitTile(y: 100);

        // This is the place of the second tile while the first is still unplayed; the tap neither
        // plays it nor ends the round.
        game.TapAt(ScreenPoint(column: 1, first.Centre.Y + Field.RowHeight));
        Assert.Equal((0, GameState.Playing), (Played, State));

        // The repeated tap on the first tile adds nothing, so Played ends at 2. The hits at
        // heights 100 and 230 give one perfect between them, because the judgement goes by height.
        game.TapAt(ScreenPoint(column: 0, first.Centre.Y)).TapAt(ScreenPoint(column: 0, first.Centre.Y));
        game.TapAt(ScreenPoint(column: 1, run.AwaitTile(y: 230).Centre.Y));
        Assert.Equal((2, 1), (Played, Counter.GetQuantity(Counter.KeyPerfect)));
    }

    [IsolatedFact]
    public void No_tap_is_lost_or_reordered_inside_one_frame()
    {
        using var run = new SongRun("02 1 0 3");
        run.Game.StartSong();
        run.AwaitTile(y: -200);

        // All ten events are queued before the next frame. J and D play the row 02, right before
        // left, then F, D and K play 1, 0 and 3, which makes five tiles.
        foreach (var key in new[] { Key.J, Key.D, Key.F, Key.D, Key.K })
        {
            Input.PressKey(key);
            Input.ReleaseKey(key);
        }

        run.Game.Wait(0.1);
        Assert.Equal((5, GameState.Playing), (Played, State));
    }

    [IsolatedFact]
    public void Each_finger_keeps_its_own_hold_and_only_a_whole_hold_scores_its_rest()
    {
        using var run = new SongRun("02~ 1");
        run.Game.StartSong();
        run.AwaitTile();
        var (left, right) = ((NoteMulti)Session.Tiles.Active[0], (NoteMulti)Session.Tiles.Active[1]);
        run.KeyDown(Key.D);
        run.KeyDown(Key.J);
        Assert.Equal(3 + 3, Score);

        run.Game.Wait(0.3);
        Input.ReleaseKey(Key.D);
        run.Game.Wait(0.1);
        // The mouse lands on the left hold after D has let it go and does not resume it. Only the
        // right hold earns the 2 for its rest: 3 + 3 + 2 = 8.
        Input.Press(Touch.MouseId, ScreenPoint(column: 0, left.Centre.Y + 200));
        run.Game.Wait(0.9);

        Assert.Equal((false, true, 3 + 3 + 2), (left.IsMoveCompleted, right.IsMoveCompleted, Score));
        Assert.Equal("+3", right.ScoreLabel.Text.ToString());
    }

    /// <summary>
    /// With one heart a wrong tap ends the round and leaves the heart unspent, while a miss spends
    /// it and play goes on at 0. With two hearts either costs one.
    /// </summary>
    [IsolatedTheory]
    [InlineData(0, false, false)]
    [InlineData(1, true, false)]
    [InlineData(2, true, true)]
    public void A_miss_needs_one_spare_heart_and_a_wrong_tap_two(int hearts, bool survivesMiss, bool survivesWrongTap)
    {
        using var run = new SongRun("0 1~ 2 3");
        run.Game.StartSong();
        Hearts = hearts;
        run.Game.PressWrongKey();
        Assert.Equal((survivesWrongTap, survivesWrongTap ? 1 : hearts), (State == GameState.Playing, Hearts));

        // The wrong tap may have ended the first round, so the miss gets a new one. One tile is
        // played first; a survived miss counts as the second.
        run.Game.EnterSong(SongFixture.First).StartSong().PlayByEar(tiles: 1);
        Hearts = hearts;
        run.Game.LetTilePass();
        Assert.Equal((survivesMiss, Math.Max(hearts - 1, 0)), (State == GameState.Playing, Hearts));
        Assert.Equal(survivesMiss ? 2 : 1, Played);
    }

    [IsolatedFact]
    public void A_tap_near_the_line_in_an_empty_row_or_on_a_holds_body_is_never_wrong()
    {
        using var run = new SongRun("0 . 1~");
        run.Game.StartSong();
        var tile = run.AwaitTile(y: 100);

        // Column 3 has no tile in this chart. The first tap falls in the empty row, the second in
        // the column of the hold, 300 above the point two rows up.
        run.Game.Press(Key.K)
            .TapAt(ScreenPoint(column: 3, tile.Centre.Y + Field.RowHeight))
            .TapAt(ScreenPoint(column: 1, tile.Y + 2 * Field.RowHeight + 300));

        Assert.Equal((0, GameState.Playing), (Played, State));
    }

    [IsolatedFact]
    public void A_hold_that_is_let_go_while_a_failure_shows_does_not_finish_by_itself()
    {
        using var run = new SongRun("02~ 1");
        run.Game.StartSong();
        var hold = (NoteMulti)run.AwaitTile(y: 500);
        run.KeyDown(Key.D);
        run.Game.Step().Press(Key.K);
        // The key goes up after the wrong K, before play resumes. Were that release lost, the hold
        // would count as still pressed and could complete during the wait below.
        Input.ReleaseKey(Key.D);

        run.Game.StartAgain().Wait(1.4);

        Assert.False(hold.IsMoveCompleted);
    }

    [IsolatedFact]
    public void Once_every_tile_is_played_nothing_is_wrong_and_starting_again_counts_no_tile_twice()
    {
        using var run = new SongRun("0 1 2~");
        run.Game.StartSong().PlayByEar(tiles: 2);
        var hold = (NoteMulti)run.AwaitTile();
        run.KeyDown(Key.J);
        // The hold still reaches beyond the top of the screen, so the taps that follow come while
        // it is running.
        Assert.True(hold.Top > Field.ScreenTop);

        run.Game.Press(Key.D).Press(Key.F).Press(Key.K).TapAt(BesideHold(hold));
        Assert.Equal((GameState.Playing, 3), (State, Played));

        // A tap beside the last tile in the frame that plays it is wrong, and the run then goes on from tiles that have
        // all been played.
        run.Game.LiftKeys().EnterSong(SongFixture.First).StartSong().PlayByEar(tiles: 2);
        hold = (NoteMulti)run.AwaitTile();
        // Only queued here, without a frame of its own, so that the hold's press and the tap
        // beside it arrive together.
        Input.PressKey(Key.J);
        run.Game.TapAt(BesideHold(hold)).LiftKeys().StartAgain().PlayToEnd();
        // The single tiles give 1 each and the head of the hold 3; its rest, cut short by the
        // failure, gives nothing.
        Assert.Equal((3, 1 + 1 + 3), (Played, Score));

        static Vector2 BesideHold(NoteMulti hold) => ScreenPoint(column: 0, hold.Centre.Y + Field.RowHeight);
    }

    /// <summary>The last tile is played early, so that a tap beside it in its row is higher than the line.</summary>
    [IsolatedTheory]
    [InlineData("0 1", "mouse")]
    [InlineData("0 1", "touch")]
    [InlineData("0 1~", "mouse")]
    public void Once_every_tile_is_played_a_tap_beside_the_last_costs_nothing(string chart, string device)
    {
        using var run = new SongRun(chart);
        run.Game.StartSong().PlayByEar(tiles: 1);
        var last = run.AwaitTile(y: 300);
        run.KeyDown(Key.F);
        // True at once for a single tile; a hold has to complete first.
        run.Game.WaitUntil(() => last is not NoteMulti { IsMoveCompleted: false }, "a full hold");
        // A wrong tap with two hearts would leave the round playing with one, so the state alone
        // could not show the cost.
        Hearts = 2;

        Up(run.Down(device, column: 0, last.Top - 40));
        run.Game.Step().Step();

        // Guards the setup: a tap lower than this could be forgiven for being near the line.
        Assert.True(last.Top - 40 > Field.TileHeight);
        Assert.Equal((GameState.Playing, 2), (State, Hearts));
    }

    [IsolatedFact]
    public void The_keys_take_the_coins_of_their_columns_and_each_pays_once()
    {
        using var run = new SongRun("0 1 2");
        var before = DiamondsManager.Instance.Coins;
        run.Game.StartSong().PlayByEar(tiles: 3).WaitUntil(() => Session.Tiles.Bonuses[0].Y < 0, "the coins");

        // The four keys are pressed over and over until the last coin has passed, so a coin that
        // paid twice would push the total above 30. Coins leave Score at the 3 of the tiles.
        while (Session.Tiles.Bonuses[^1].Y > 0)
        {
            run.Game.Press(Key.D).Press(Key.F).Press(Key.J).Press(Key.K);
        }

        Assert.Equal((30, 3), (Counter.GetQuantity(Counter.KeyBonus), Score));
        Assert.Equal(before + 30, DiamondsManager.Instance.Coins);
    }

    [IsolatedFact]
    public void Auto_play_needs_only_the_start_tile()
    {
        using var run = new SongRun("0 13 2~ 1", () => GameDataManager.IsAutoPlayOn = true);

        run.Game.StartSong().WaitUntil(() => !Session.GameStarted, "the end");

        // Four single tiles give 4, the hold 3 for its head and 2 for its rest.
        Assert.Equal((5, 4 + 3 + 2), (Counter.GetQuantity(Counter.KeyPerfect), Score));
    }
}
