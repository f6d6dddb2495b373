/*
 * Lets the player resume a failed run by watching an ad, or end it with the close button. The
 * continue button passes this window to ShowRewardAd, and the outcome comes back through
 * OnAdRewarded.
 */
using Quadrille.Game.Ads;
using Quadrille.Game.Core;
using Quadrille.Game.Dormant.Widgets;
using Quadrille.Game.Round;
using Quadrille.Game.Widgets;
using Quadrille.Game.Widgets.Kit;
using Quadrille.Game.Windows;
using Quadrille.Host.Animation;
using Quadrille.Host.Graphics;
using Quadrille.Host.Scenes;

namespace Quadrille.Game.Dormant.Revive;

/// <summary>Offers to go on with a failed run for a rewarded ad.</summary>
[WindowPrefab(nameof(ReviveWnd))]
public sealed class ReviveWnd : Window<ReviveWnd>, IAdRewarded
{
    private const float ClockSeconds = 3;

    public void OnAdRewarded(bool rewarded, AdType type)
    {
        // An ad's result may come after the window has closed and the run has been settled; the
        // Visible test keeps it from resuming that run.
        if (rewarded && type == AdType.FreeRevive && Visible)
        {
            Close();
            LevelManager.Instance.ResumeLevelGameplay();
        }
    }

    protected override void OnOpen()
    {
        WinStyle |= WindowStyle.Background;
        Root.Require<UIStarList>().SetStarNum(Counter.GetQuantity(Counter.KeyStar));
        Root.Part("ButtonContinue").OnClick(() => GlobalFunc.ShowRewardAd(AdType.FreeRevive, this));
        Root.Part(Ui.CloseButtonName).OnClick(() =>
        {
            Close();
            GamePlay.Instance?.ProcessGameOver(GameOverReason.Settlement);
        });
        var clock = Root.Part<Image>("Clock");
        // The clock fills while it turns from green to red. Its end triggers nothing here: the
        // window stays until a button or a reward closes it.
        Root.Animate().Value(0, 1, ClockSeconds, share =>
            (clock.FillAmount, clock.Color) = (share, Color.Lerp(ReviveLayout.Green, ReviveLayout.Red, share)));
    }
}
