/*
 * Runs the end of a song as a routine of waits. An endless round takes a breath, announces the
 * speed-up, enters the next round and starts it after a second breath; any other waits for the
 * bonus distance to pass, then settles.
 */
using Quadrille.Game.Screens.Play;
using Quadrille.Host;
using Quadrille.Host.Timing;

namespace Quadrille.Game.Round.Session;

/// <summary>What follows once a song's last tile has left the field.</summary>
internal static class SongEnding
{
    /// <summary>How far the field falls until the last row of coins has passed.</summary>
    private const float BonusDistance = 8400;

    private const float BreathSeconds = 1;

    public static IEnumerable<Wait> GameOverByFinishGame(GamePlay round) =>
        round.EndlessMode ? NextRound(round) : Finish(round);

    private static IEnumerable<Wait> Finish(GamePlay round)
    {
        // Distance over speed gives seconds: at a speed of 1200, 8400 / 1200 = 7. The speed is
        // read once, at the start.
        yield return Wait.For(Unpaused(round, BonusDistance / round.BaseLocalRunSpeed));
        round.ProcessGameOver(GameOverReason.Settlement);
    }

    private static IEnumerable<Wait> NextRound(GamePlay round)
    {
        yield return Wait.For(Unpaused(round, BreathSeconds));
        GamePlayWnd.Existing?.ShowPopSpeedup();
        round.EnterNextRound(round.RoundIndex + 1);
        yield return Wait.Seconds(BreathSeconds);
        round.StartGame();
    }

    private static IEnumerable<Wait> Unpaused(GamePlay round, float seconds)
    {
        while (seconds > 0)
        {
            yield return Wait.NextFrame;
            // Frames in which the round is not playing take nothing off, so a pause lengthens the
            // wait.
            seconds -= round.IsPlaying ? Engine.Time.Delta : 0;
        }
    }
}
