using Quadrille.Game.Core;
using Quadrille.Game.Round.Tiles;
using Quadrille.Game.Sound;
using Quadrille.Host.Timing;

namespace Quadrille.Game.Round.Session;

/// <summary>Shows the player what ended the run, and brings the tile to go on from back to the line.</summary>
internal sealed class RunFailure(GameController session, NoteDie marker)
{
    private const float BeforeMissShows = 0.1f;
    private const float WrongTapShows = 0.4f;
    private const float MoveBackTakes = 0.6f;

    // A player who is still tapping must not start again by accident.
    private const float DeafAfterMiss = 0.5f;
    private const float DeafAfterWrongTap = 0.3f;

    private bool locksInterface;

    public bool IsShowing { get; private set; }

    public void Miss(NoteSimple tile) => session.StartRoutine(ShowMiss(tile));

    public void GameOverByPressWrong(int column, NoteSimple row) => session.StartRoutine(ShowWrongTap(column, row));

    /// <summary>The level is going, and must not leave the interface locked.</summary>
    public void Abandon()
    {
        if (locksInterface)
        {
            LockInterface(false);
        }
    }

    private IEnumerable<Wait> ShowMiss(NoteSimple tile)
    {
        StopRun();
        yield return Wait.Seconds(BeforeMissShows);
        SoundManager.Instance?.Play(SoundManager.Sound.over);
        MoveBack(centresShortTile: true);
        tile.EffectDieByMissing();
        yield return Wait.For(OfferStartAgain(GameOverReason.Missing, DeafAfterMiss));
    }

    private IEnumerable<Wait> ShowWrongTap(int column, NoteSimple row)
    {
        StopRun();
        marker.Setup(column, row.Y, row.Height);
        SoundManager.Instance?.Play(SoundManager.Sound.over);
        yield return Wait.Seconds(WrongTapShows);
        MoveBack(centresShortTile: false);
        yield return Wait.For(OfferStartAgain(GameOverReason.Wrong, DeafAfterWrongTap));
    }

    private IEnumerable<Wait> OfferStartAgain(string reason, float deafSeconds)
    {
        yield return Wait.Seconds(MoveBackTakes);
        LockInterface(false);
        session.Gameplay.ProcessGameOver(reason);
        yield return Wait.Seconds(deafSeconds);
        IsShowing = false;
    }

    private void StopRun()
    {
        IsShowing = true;
        session.Gameplay.ChangeStatusToGameOver();
        LockInterface(true);
    }

    /// <summary>
    /// The tile to go on from comes back to the line as it is: when every tile has been played it is one of those, and
    /// it must not score again.
    /// </summary>
    private void MoveBack(bool centresShortTile)
    {
        if (session.Tiles.ResumeTile is { } tile)
        {
            var place = centresShortTile && tile is NoteShort ? (Field.TileHeight - tile.Height) / 2 : 0;
            session.Tiles.MoveBackNote(place - tile.Y);
        }
    }

    private void LockInterface(bool isLocked)
    {
        locksInterface = isLocked;
        Global.SetTouchEventEnable(!isLocked);
    }
}
