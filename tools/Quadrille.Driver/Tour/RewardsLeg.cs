using Quadrille.Driver.Playing;
using Quadrille.Driver.Running;
using Quadrille.Game.Screens.Home;
using Quadrille.Game.Screens.Result;
using Quadrille.Game.Screens.Rewards;
using Quadrille.Game.Tables;

namespace Quadrille.Driver.Tour;

/// <summary>The first song again in endless mode, and all that pays around it: hearts, chest, stars and free coins.</summary>
internal static class RewardsLeg
{
    public static void Walk(Tourist tourist)
    {
        var song = Array.Find(SongDataManager.Instance.GetAllItem(), each => each.CrownStar > 0)
            ?? throw new DriverException("No song has been won yet.");
        var game = tourist.Game.EnterSong(song.SongId).WaitUntilVideoIsLoaded();
        tourist.Look("GamePlayWnd-unlocked").Tap("Endless/StateClose").Tap("GamePlayWnd/HeartBtn").WatchAd();
        tourist.Look("GamePlayWnd-endless").StartSong().PlayUntil(() => PlayerSteps.IsVisible("SpeedupNote"), "a new round");
        tourist.Look("GamePlayWnd-speedup", settleSeconds: 0.5).Tap("GamePlayWnd/BtnEndGame").WaitFor<SettlementWnd>();
        tourist.Look("SettlementWnd-endless", settleSeconds: 2).Tap("ChestBox/ChestClose").WatchAd();
        tourist.Look("SettlementWnd-chest", settleSeconds: 0.7).Tap("SettlementWnd/Reward1");
        game.Tap("UIResourceBar/CoinRoot").WaitFor<VideoRewardWnd>();
        tourist.Look("VideoRewardWnd").Tap("VideoRewardWnd/IbtnCancle");
        game.Tap("SettlementWnd/ButtonHome").WaitFor<HomeWnd>();
    }
}
