using Quadrille.Driver.Playing;
using Quadrille.Driver.Running;
using Quadrille.Game.Screens.Home;
using Quadrille.Game.Screens.Result;
using Quadrille.Game.Screens.Rewards;
using Quadrille.Game.Tables;

namespace Quadrille.Driver.Tour;

/// <summary>All that pays around a song: hearts, the chest, a star reward and free coins.</summary>
internal static class RewardsLeg
{
    public static void Walk(Tourist tourist)
    {
        var song = SongDataManager.Instance.GetAllItem().First(each => each.CrownStar == 0);
        var game = tourist.Game.EnterSong(song.SongId).WaitUntilVideoIsLoaded().Tap("Endless/StateLocked");
        tourist.Look("GamePlayWnd-locked", settleSeconds: 0.6).Tap("GamePlayWnd/HeartBtn").WatchAd();
        tourist.Look("GamePlayWnd-hearts").StartSong().PlayUntil(() => PlayingSteps.Round.CurrentNumStar > 1, "stars");
        game.LiftKeys().Tap("GamePlayWnd/BtnEndGame").WaitFor<SettlementWnd>();
        tourist.Look("SettlementWnd", settleSeconds: 2).Tap("ChestBox/ChestClose").WatchAd().Tap("Reward1");
        tourist.Look("SettlementWnd-claiming", settleSeconds: 0.25);
        tourist.Look("SettlementWnd-claimed", settleSeconds: 3).Tap("UIResourceBar/CoinRoot").WaitFor<VideoRewardWnd>();
        tourist.Look("VideoRewardWnd").Tap("VideoRewardWnd/IbtnCancle");
        game.Tap("SettlementWnd/ButtonHome").WaitFor<HomeWnd>();

        // This was the third finished game, which has a reward of its own.
        game.Tap("PlayRewardWnd/IbtnCancle").WaitUntilGone("PlayRewardWnd");
    }
}
