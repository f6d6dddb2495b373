using Quadrille.Driver.Playing;
using Quadrille.Driver.Running;
using Quadrille.Game.Analytics;
using Quadrille.Game.Round;
using Quadrille.Host;
using Quadrille.Host.Input;
using Quadrille.Host.Scenes;
using Quadrille.Host.Text;
using Quadrille.Tests.Game.Round;
using static Quadrille.Driver.Running.PlayerSteps;
using static Quadrille.Tests.Game.Round.SongRun;

namespace Quadrille.Tests.Game.Screens.Pause;

/// <summary>Whatever interrupts play, the player is judged only on what they do after a whole count.</summary>
public sealed class InterruptionTests
{
    private const string Chart = "0 1 2 3 0 1 2 3 0 1 2 3";

    /// <summary>The count of the pause menu counts real time, which runs on under a card and in the background.</summary>
    [IsolatedTheory]
    [InlineData("escape", 2.9, "look away")]
    [InlineData("escape", 1.5, "look away")]
    [InlineData("escape", 1.5, "cover")]
    [InlineData("return", 1.5, "look away")]
    [InlineData("return", 2.9, "cover")]
    public void Any_return_during_a_count_gives_the_whole_count_again(string count, double lostAt, string absence)
    {
        using var run = new SongRun(Chart);
        var game = run.Game.StartSong().PlayByEar(tiles: 2);
        var number = count == "escape" ? "TextNum" : "TextCounter";
        _ = count == "escape" ? game.Press(Key.Escape).Wait(1).Press(Key.Escape) : game.LookAway(seconds: 1);

        game.Wait(lostAt);
        Interrupt(game, absence, seconds: 4);
        var back = game.Platform.Now;
        List<string> counted = [];
        game.WaitUntil(
            () =>
            {
                counted.AddRange(AllShown(number).Select(shown => shown.Require<Label>().ShownText));
                return State == GameState.Playing;
            },
            "play to go on");

        Assert.InRange(game.Platform.Now - back, 3, 3.1);
        Assert.Equal(["3", "2", "1"], counted.Distinct().Take(3));
    }

    /// <summary>
    /// The player keeps the start-again tile's key, or the mouse button on its place, down from the failure on, or the
    /// start tile's from before it shows. What the system or the host presses again as the game comes back is no tap.
    /// </summary>
    [IsolatedTheory]
    [InlineData("key", "start again", "look away")]
    [InlineData("mouse", "start again", "look away")]
    [InlineData("key", "start again", "cover")]
    [InlineData("mouse", "start again", "cover")]
    [InlineData("key", "start", "look away")]
    [InlineData("mouse", "start", "cover")]
    public void A_press_held_through_an_absence_taps_no_waiting_tile(string device, string tile, string absence)
    {
        using var run = new SongRun(Chart);
        var column = PlayingSteps.Session.NoteStart.IndexColumn;
        var finger = -1;
        if (tile == "start again")
        {
            run.Game.StartSong().PlayByEar(tiles: 2).PressWrongKey();
            column = NextTile.IndexColumn;
            finger = run.Down(device, column, Field.Line);
            run.Game.WaitUntilVisible("StartAgain").Wait(1.5);
        }
        else
        {
            LevelManager.Instance.EnterGame(PlayingSteps.Round.CurrentSongData, Event_Param.normal_play);
            run.Game.Step();
            finger = run.Down(device, column, Field.Line);
            run.Game.WaitForStartTile().Wait(0.5);
        }

        var waiting = tile == "start again" ? "StartAgain" : "StartNote";
        var expected = State;
        Interrupt(run.Game, absence, seconds: 2);
        run.Game.Wait(1);
        Assert.Equal((expected, true), (State, IsVisible(waiting)));

        Up(finger);
        run.Game.Step().Step();
        run.Down(device, column, Field.Line);
        run.Game.Step().Step();
        Assert.Equal(GameState.Playing, State);
    }

    private static void Interrupt(GameRun game, string absence, double seconds)
    {
        if (absence == "cover")
        {
            using (Engine.Lifecycle.Cover())
            {
                game.Wait(seconds);
            }

            game.Step(0);
        }
        else
        {
            game.LookAway(seconds);
        }
    }
}
