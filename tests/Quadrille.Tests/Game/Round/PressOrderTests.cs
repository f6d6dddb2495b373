/*
 * Checks that what a press does depends on the tile it meets and not on its place in the queue.
 * Tap turns a short written press into a finger that goes down and up through SongRun, without
 * stepping the game, so several taps share one frame. The tests then step twice and read the count
 * of played tiles and the state of the round. The order tests run the same song twice, with the
 * presses swapped, and expect equal outcomes.
 */
using Quadrille.Driver.Playing;
using Quadrille.Driver.Running;
using Quadrille.Game.Round;
using Quadrille.Game.Round.Tiles;
using Quadrille.Host.Input;
using static Quadrille.Driver.Playing.PlayingSteps;
using static Quadrille.Tests.Game.Round.SongRun;

namespace Quadrille.Tests.Game.Round;

/// <summary>
/// Presses are written "D" for a column's key, or "mouse 1" and "touch 1" for a finger on the centre of the song's tile 1,
/// "mouse 1&lt;" for one a column to its left.
/// </summary>
public sealed class PressOrderTests
{
    /// <summary>The same two presses inside one frame, in either order, as the song's first tile reaches the line.</summary>
    [IsolatedTheory]
    [InlineData("0 2", "F", "D", 1, true)]
    [InlineData("0 2", "mouse 0", "D", 1, true)]
    [InlineData("0 2", "touch 0", "D", 1, true)]
    [InlineData("0 2", "J", "D", 2, true)]
    [InlineData("0 1", "mouse 1", "D", 2, true)]
    [InlineData("0 1", "touch 1", "mouse 0", 2, true)]
    [InlineData("0 2", "mouse 1<", "D", 1, false)]
    public void The_presses_of_one_frame_fare_alike_in_either_order(
        string chart, string first, string second, int played, bool goesOn)
    {
        using var run = new SongRun(chart);
        var outcomes = new List<(int, bool)>();
        foreach (var order in new[] { (first, second), (second, first) })
        {
            (outcomes.Count > 0 ? run.Game.EnterSong(SongFixture.First) : run.Game).StartSong();
            // Brings the first tile's lower edge down to the line, so that both runs press at the
            // same point of the song.
            run.AwaitTile(y: 0);
            Tap(run, order.Item1);
            Tap(run, order.Item2);
            run.Game.Step().Step();
            outcomes.Add((Played, State == GameState.Playing));
        }

        Assert.Equal([(played, goesOn), (played, goesOn)], outcomes);
    }

    [IsolatedTheory]
    [InlineData("K")]
    [InlineData("touch 1")]
    public void The_frame_that_starts_a_run_again_loses_no_press(string partner)
    {
        using var run = new SongRun("13 2");
        var outcomes = new List<int>();
        foreach (var partnerFirst in new[] { true, false })
        {
            (outcomes.Count > 0 ? run.Game.EnterSong(SongFixture.First) : run.Game).StartSong().PressWrongKey()
                .WaitUntil(() => Session is { CanTouch: true, StartAgain.Owner.Active: true }, "the start-again tile");
            // F presses the start-again tile and the partner is the other press of that frame.
            // Even when the partner is queued first, it has to count for the run that F starts.
            foreach (var press in partnerFirst ? [partner, "F"] : new[] { "F", partner })
            {
                Tap(run, press);
            }

            run.Game.Step().Step();
            outcomes.Add(Played);
        }

        // Both tiles of the pair in columns 1 and 3 count, whichever of them was pressed first.
        Assert.Equal([2, 2], outcomes);
    }

    /// <summary>A key's chatter, or a hold let go and taken again: the mouse there touches a played tile.</summary>
    [IsolatedTheory]
    [InlineData("0 2", 2, "key")]
    [InlineData("0 2", 2, "mouse")]
    [InlineData("0~ 2", 20, "key")]
    [InlineData("0~ 2", 20, "mouse")]
    public void A_column_pressed_again_on_the_tile_that_it_has_just_played_is_not_wrong(
        string chart, int frames, string device)
    {
        using var run = new SongRun(chart);
        run.Game.StartSong();
        run.AwaitTile(y: 0);

        Up(run.Down(device, column: 0, Field.Line));
        // Two frames stand for chatter on a short tile; twenty leave time for the hold to have
        // been let go before it is taken again.
        run.Game.Wait(frames * GameRun.FrameSeconds);
        Up(run.Down(device, column: 0, Field.Line));
        run.Game.Step().Step();

        Assert.Equal((1, GameState.Playing), (Played, State));
    }

    /// <summary>
    /// Queues the press and its release together, so the caller must step the game before the
    /// result can be seen.
    /// </summary>
    private static void Tap(SongRun run, string press)
    {
        var words = press.Split(' ');
        if (words is [var key])
        {
            // A single word is a key's name, whose value is the column. The height of 0 is not
            // used for a key.
            Up(run.Down("key", (int)Enum.Parse<Key>(key), 0));
            return;
        }

        var index = int.Parse(words[1].TrimEnd('<', '>'), System.Globalization.CultureInfo.InvariantCulture);
        // The tile must already be on the field, or First throws. Bonus tiles are passed over, so
        // the index finds a tile of the chart.
        var tile = Session.Tiles.Active.First(tile => tile.TileIndex == index && tile is not NoteBonus);
        // In the chart "0 2", tile 1 lies in column 2, so "mouse 1<" lands in column 1, where
        // there is no tile, and ends the run.
        var side = words[1].EndsWith('<') ? -1 : 0;
        Up(run.Down(words[0], tile.IndexColumn + side, tile.Centre.Y));
    }
}
