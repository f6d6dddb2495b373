/*
 * Plays the first song to its result with every interruption a round can show here, then plays the
 * same song in endless mode into its second round. PlayFirstSong must run first, as PlayEndless
 * takes the song from GameManager.CurrentSongId. Both wait on conditions of the round and its
 * tiles, because the moments to photograph depend on play and not on a fixed time. The leg starts
 * at the guide and ends by leaving the result for home.
 */
using Quadrille.Driver.Playing;
using Quadrille.Driver.Running;
using Quadrille.Game.Round;
using Quadrille.Game.Round.Tiles;
using Quadrille.Host.Input;
using static Quadrille.Driver.Playing.PlayingSteps;

namespace Quadrille.Driver.Tour;

/// <summary>A new player's first song, from the guide to the result, and then the same song in endless mode.</summary>
internal static class PlayLeg
{
    public static void Walk(Tourist tourist)
    {
        PlayFirstSong(tourist);
        tourist.Look("SettlementWnd-first", settleSeconds: 3);
        PlayEndless(tourist);
    }

    private static void PlayFirstSong(Tourist tourist)
    {
        var game = tourist.Look("GamePlayWnd-guide").StartSong();
        game.PlayUntil(() => Round.CurrentNumStar > 0, "a star").PlayUntil(IsHalfwayThroughAHold, "a hold");
        // With no settling the picture is taken while the hold is still pressed; only then are the
        // keys lifted.
        tourist.Look("GamePlayWnd-hold", settleSeconds: 0).LiftKeys().PlayByEar(tiles: 3);
        tourist.Look("GamePlayWnd", settleSeconds: 0.05).Press(Key.Escape);
        tourist.Look("PauseWnd").Tap("ButtonResume");
        tourist.Look("PauseWnd-resuming", settleSeconds: 0.1);
        // The wrong key has to wait until the round is playing again, as the picture after it is
        // of a wrong tap during play.
        tourist.Look("PauseWnd-countdown").WaitUntil(() => Round.IsPlaying, "the round to go on").PressWrongKey();
        tourist.Look("GamePlayWnd-wrong-tap", settleSeconds: 0.1);
        tourist.Look("GamePlayWnd-start-again", settleSeconds: 2).StartAgain();
        tourist.Look("GamePlayWnd-going-on", settleSeconds: 0.1).LookAway(seconds: 1);
        // The pattern needs at least one bonus and looks only at the first: an empty list or a Y
        // of 0 keeps the song playing, a Y of -0.1 stops it.
        tourist.Look("GamePlayWnd-counter").PlayUntil(() => Session.Tiles.Bonuses is [{ Y: < 0 }, ..], "the coins");
        game.Press(Key.D).Press(Key.F).Wait(0.6).Press(Key.J);
        tourist.Look("GamePlayWnd-coins", settleSeconds: 0.2).PlayToEnd();
    }

    private static void PlayEndless(Tourist tourist)
    {
        var game = tourist.Game.EnterSong(GameManager.Instance.CurrentSongId);
        tourist.Look("GamePlayWnd-waiting").Tap("Endless/StateClose");
        // RoundIndex counts from 0, so above 0 means the second round.
        tourist.Look("GamePlayWnd-endless").StartSong().PlayUntil(() => Round.RoundIndex > 0, "the second round");
        tourist.Look("GamePlayWnd-speed-up", settleSeconds: 0.5).WaitUntil(() => Round.IsPlaying, "its start");
        game.LetTilePass().Tap("BtnEndGame");
        tourist.Look("SettlementWnd-endless", settleSeconds: 3).Tap("SettlementWnd/ButtonHome");
    }

    /// <summary>
    /// True while a hold still has its cap active and its Y is below -Field.Line; a Y equal to it
    /// does not count.
    /// </summary>
    private static bool IsHalfwayThroughAHold() =>
        Session.Tiles.Active.Any(tile => tile is NoteMulti { Cap.Active: true, Y: < -Field.Line });
}
