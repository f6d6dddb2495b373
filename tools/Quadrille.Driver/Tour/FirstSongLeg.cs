/*
 * Plays one song from the guide to the result, with a pause, a look away and a missed tile on the
 * way, then enters the next song and leaves it for the home page. Steps that depend on play wait
 * for a state of PlayingSteps.Round or Session, and fixed times only decide when a picture is
 * taken. It must start while the first song is loading or waits at its start tile.
 */
using Quadrille.Driver.Playing;
using Quadrille.Driver.Running;
using Quadrille.Game.Round;
using Quadrille.Game.Screens.Home;
using Quadrille.Game.Screens.Result;
using Quadrille.Host.Input;

namespace Quadrille.Driver.Tour;

/// <summary>A new player's first song, from the guide to the result, and on by way of the next song to the home page.</summary>
internal static class FirstSongLeg
{
    public static void Walk(Tourist tourist)
    {
        var game = tourist.Game.WaitForStartTile();
        tourist.Look("GamePlayWnd-guide").StartSong();
        game.PlayUntil(() => PlayingSteps.Round.CurrentNumStar > 0, "a star").PlayByEar(tiles: 6);
        tourist.Look("GamePlayWnd-playing", settleSeconds: 0.1).Press(Key.Escape);
        tourist.Look("PauseWnd").Tap("PauseWnd/ButtonResume");
        // The picture must come before the countdown ends, and the next step only once the round
        // is playing again.
        tourist.Look("PauseWnd-countdown", settleSeconds: 1.5).WaitUntil(() => PlayingSteps.Round.IsPlaying, "the resume");
        game.LookAway(seconds: 1);
        tourist.Look("GamePlayWnd-return").WaitUntil(() => PlayingSteps.Round.IsPlaying, "the resume");
        game.LetTilePass().WaitUntilVisible("StartAgain");
        tourist.Look("GamePlayWnd-again").StartAgain().PlayUntil(() => PlayingSteps.Session.Tiles.Active.Count == 0, "the last tile");
        game.WaitUntil(CatchCoins, "some coins");
        tourist.Look("GamePlayWnd-coins", settleSeconds: 0.7).WaitFor<SettlementWnd>();
        tourist.Look("SettlementWnd-first", settleSeconds: 2).Tap("SettlementWnd/ButtonNext");
        tourist.Look("LoadingWnd").WaitForStartTile();
        tourist.Look("GamePlayWnd-waiting").Tap("Endless/StateLocked");
        tourist.Look("HintBoxWnd", settleSeconds: 0.6).Tap("GamePlayWnd/ButtonHome").WaitFor<HomeWnd>();

        // The condition does the catching itself: each check presses F and J, then reads the bonus
        // counter, and a count of 2 is not yet enough.
        bool CatchCoins()
        {
            game.Press(Key.F).Press(Key.J);
            return Counter.GetQuantity(Counter.KeyBonus) > 2;
        }
    }
}
