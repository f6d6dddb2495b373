using Quadrille.Driver.Playing;
using Quadrille.Game.Round;
using Quadrille.Game.Round.Tiles;
using static Quadrille.Driver.Playing.PlayingSteps;
using static Quadrille.Tests.Game.Round.SongRun;

namespace Quadrille.Tests.Game.Round;

public sealed class HoldTests
{
    /// <summary>A hold of three rows scores 3, and 2 more once it is full.</summary>
    private const int FullHold = 3 + 2;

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
}
