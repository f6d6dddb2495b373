using Quadrille.Driver.Running;
using Quadrille.Game.Core;
using Quadrille.Game.Player;
using Quadrille.Game.Screens.PlayRewards;

namespace Quadrille.Driver.Tour;

/// <summary>The play rewards as they are after three games and after six, without playing so many.</summary>
internal static class PlayRewardsLeg
{
    public static void Walk(Tourist tourist)
    {
        Visit(tourist, "PlayRewardWnd", finished: 3, rewarded: 0);
        Visit(tourist, "PlayRewardWnd-song", finished: 6, rewarded: 5);
    }

    private static void Visit(Tourist tourist, string picture, int finished, int rewarded)
    {
        (GameDataManager.UserTotalGamesFinished, GameDataManager.UserGamesFinishRewarded) = (finished, rewarded);
        GlobalFunc.OpenWnd<PlayRewardWnd>();
        tourist.Look(picture, settleSeconds: 2).Tap("PlayRewardWnd/IbtnCancle").WaitUntilGone(nameof(PlayRewardWnd));

        // Past the last milestone, so that no later leg meets the dialog.
        GameDataManager.UserGamesFinishRewarded = PlayRewardOffer.SongMilestone + 1;
    }
}
