using Quadrille.Driver.Playing;
using Quadrille.Game.Round;
using Quadrille.Game.Round.Tiles;
using Quadrille.Host;
using Quadrille.Host.Input;
using static Quadrille.Driver.Playing.PlayingSteps;
using static Quadrille.Tests.Game.Round.SongRun;

namespace Quadrille.Tests.Game.Round;

public sealed class HoldTests
{
    /// <summary>A hold of three rows scores 3 as it is played, and 2 more once it is full.</summary>
    private const int HoldHead = 3;

    private const int FullHold = HoldHead + 2;

    [IsolatedTheory]
    [InlineData("key", "mouse")]
    [InlineData("mouse", "key")]
    [InlineData("touch", "touch")]
    public void A_hold_goes_on_while_any_finger_that_holds_it_stays(string first, string second)
    {
        using var run = new SongRun("0~ 1");
        run.Game.StartSong();
        var hold = (NoteMulti)run.AwaitTile(y: 0);

        var holding = run.Down(first, column: 0, Field.Line);
        run.Game.Wait(0.2);
        run.Down(second, column: 0, Field.Line);
        run.Game.Step();
        Up(holding);
        run.Game.Wait(1);

        Assert.Equal((true, FullHold), (hold.IsMoveCompleted, Score));
    }

    /// <summary>A touch screen gives the finger that comes back a new number.</summary>
    [IsolatedTheory]
    [InlineData("key")]
    [InlineData("mouse")]
    [InlineData("touch")]
    public void A_hold_cut_by_looking_away_goes_on_once_its_finger_is_down_again(string device)
    {
        using var run = new SongRun("0~ 1 2");
        run.Game.StartSong();
        var hold = (NoteMulti)run.AwaitTile(y: 0);

        run.Down(device, column: 0, Field.Line);
        run.Game.Wait(0.2).LookAway(seconds: 2);
        var back = run.Down(device, column: 0, Field.Line);
        run.Game.WaitUntil(() => PlayingSteps.Round.IsPlaying, "the count to end").Wait(1);
        Up(back);
        run.Game.PlayToEnd();

        Assert.Equal((true, FullHold + 1 + 1), (hold.IsMoveCompleted, Score));
    }

    /// <summary>
    /// A pause lets go of every finger, and gives back those that stay down: the mouse button, which SDL keeps down
    /// while another window has the focus, and a key or finger under an overlay such as a card. One lifted meanwhile
    /// leaves its hold where it stood.
    /// </summary>
    [IsolatedTheory]
    [InlineData("key", "look away", true)]
    [InlineData("mouse", "look away", true)]
    [InlineData("touch", "look away", true)]
    [InlineData("mouse", "look away", false)]
    [InlineData("key", "cover", true)]
    [InlineData("key", "cover", false)]
    [InlineData("touch", "cover", false)]
    [InlineData("touch", "escape", true)]
    public void A_hold_goes_on_after_a_pause_with_a_finger_that_stayed_down(string device, string pause, bool stays)
    {
        using var run = new SongRun("0~ 1 2");
        run.Game.StartSong();
        var hold = (NoteMulti)run.AwaitTile(y: 0);

        var holding = run.Down(device, column: 0, Field.Line);
        run.Game.Wait(0.2);
        using (Pause(pause))
        {
            run.Game.Wait(1);
            if (!stays)
            {
                Up(holding);
            }

            run.Game.Wait(1);
        }

        run.Game.WaitUntil(() => PlayingSteps.Round.IsPlaying, "the count to end").Wait(1);
        Up(holding);
        run.Game.PlayToEnd();

        Assert.Equal((stays, (stays ? FullHold : HoldHead) + 1 + 1), (hold.IsMoveCompleted, Score));
    }

    /// <summary>
    /// Every pause parks a hold alike: let go during Esc's pause, as the mouse and a finger must to reach Resume, or
    /// during an absence, it is taken up by a press on it once play goes on.
    /// </summary>
    [IsolatedTheory]
    [InlineData("key", "escape")]
    [InlineData("mouse", "escape")]
    [InlineData("touch", "escape")]
    [InlineData("mouse", "look away")]
    [InlineData("key", "cover")]
    public void A_hold_let_go_during_a_pause_is_taken_up_after_the_count(string device, string pause)
    {
        using var run = new SongRun("0~ 1 2");
        run.Game.StartSong();
        var hold = (NoteMulti)run.AwaitTile(y: 0);

        var holding = run.Down(device, column: 0, Field.Line);
        run.Game.Wait(0.2);
        using (Pause(pause))
        {
            run.Game.Wait(1);
            Up(holding);
            run.Game.Wait(1);
        }

        run.Game.WaitUntil(() => PlayingSteps.Round.IsPlaying, "the count to end").Step();
        var back = run.Down(device, column: 0, Field.Line);
        run.Game.Wait(1.5);
        Up(back);
        run.Game.PlayToEnd();

        Assert.Equal((true, FullHold + 1 + 1), (hold.IsMoveCompleted, Score));
    }

    private static IDisposable Pause(string pause) => pause switch
    {
        "cover" => Engine.Lifecycle.Cover(),
        "escape" => new Escaped(),
        _ => new Away(),
    };

    /// <summary>Esc's pause, which Esc ends as the count begins.</summary>
    private sealed class Escaped : IDisposable
    {
        public Escaped() => Tap(Key.Escape);

        public void Dispose() => Tap(Key.Escape);

        private static void Tap(Key key)
        {
            Engine.Input.Queue.PressKey(key);
            Engine.Input.Queue.ReleaseKey(key);
        }
    }

    /// <summary>Another window has the focus until this is disposed.</summary>
    private sealed class Away : IDisposable
    {
        public Away() => Engine.Lifecycle.IsInBackground = true;

        public void Dispose() => Engine.Lifecycle.IsInBackground = false;
    }
}
