using Quadrille.Driver.Running;
using Quadrille.Game.Notes;
using Quadrille.Game.Round;
using Quadrille.Game.Round.Tiles;
using Quadrille.Host;
using Quadrille.Host.Input;
using static Quadrille.Driver.Playing.PlayingSteps;

namespace Quadrille.Driver.Playing;

/// <summary>
/// Plays with the keys, by ear: it looks at a tile only to learn its column, and presses when its note sounds. Like a
/// person, it plays on through a frame that hangs.
/// </summary>
/// <param name="offset">Seconds by which every press is late.</param>
public sealed class EarPlayer(GameRun game, double offset = 0)
{
    private const double TapSeconds = 0.05;

    private readonly double?[] releaseTimes = new double?[Field.Columns];
    private int round = Round.RoundIndex;
    private int nextTile = Session.Tiles.FirstPlayable?.TileIndex ?? int.MaxValue;

    /// <summary>How many tiles it has pressed.</summary>
    public int Presses { get; private set; }

    /// <summary>It presses no more tiles than this.</summary>
    public int PressLimit { get; init; } = int.MaxValue;

    public bool IsHoldingKeys => Array.Exists(releaseTimes, static time => time is not null);

    /// <summary>Does all that falls due within one frame, and runs that frame.</summary>
    public void Step(double seconds = GameRun.FrameSeconds)
    {
        if (round != Round.RoundIndex)
        {
            (round, nextTile) = (Round.RoundIndex, 0);
        }

        var until = Hearing.SongTime + seconds - offset;
        var tiles = Session.Tiles.Active;
        for (var i = 0; i < tiles.Count && Round.IsPlaying && Presses < PressLimit; i++)
        {
            if (tiles[i].TileIndex >= nextTile && tiles[i].Data.TimeAppear <= until)
            {
                Press(tiles[i]);
            }
        }

        ReleaseUntil(Round.IsPlaying ? until : double.MaxValue);
        game.Step(seconds);
    }

    private void Press(NoteSimple tile)
    {
        var (column, data) = (tile.IndexColumn, tile.Data);
        ReleaseUntil(data.TimeAppear);
        Engine.Input.Queue.ReleaseKey((Key)column);
        Engine.Input.Queue.PressKey((Key)column);
        releaseTimes[column] = data.TimeAppear + (data.Type == TileType.LongNote ? data.Duration : TapSeconds);
        nextTile = tile.TileIndex + 1;
        Presses++;
    }

    private void ReleaseUntil(double time)
    {
        for (var column = 0; column < Field.Columns; column++)
        {
            if (releaseTimes[column] <= time)
            {
                releaseTimes[column] = null;
                Engine.Input.Queue.ReleaseKey((Key)column);
            }
        }
    }
}
