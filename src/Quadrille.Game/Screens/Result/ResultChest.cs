/*
 * Pays coins for a rewarded ad and swaps the closed chest for the open one. A tap asks for the ad,
 * and the answer arrives later in OnAdRewarded, when the chest may already be gone, so paying does
 * not depend on the chest being there. Touch is off for the game while the chest opens, and either
 * the timer or StopOpening turns it on again.
 */
using Quadrille.Game.Ads;
using Quadrille.Game.Core;
using Quadrille.Game.Effects;
using Quadrille.Game.Player;
using Quadrille.Game.Widgets;
using Quadrille.Host.Animation;
using Quadrille.Host.Scenes;

namespace Quadrille.Game.Screens.Result;

/// <summary>The result cell's chest, which a rewarded ad opens once.</summary>
public sealed class ResultChest : Component, IAdRewarded
{
    public const int Coins = 150;

    private const float OpeningSeconds = 0.4f;

    /// <summary>
    /// Set before the coins are added, so a second answer pays nothing.
    /// </summary>
    private bool chestBoxOpened;
    private bool isOpening;

    public void OnAdRewarded(bool rewarded, AdType type)
    {
        if (!rewarded || type != AdType.OpenChest || chestBoxOpened)
        {
            return;
        }

        // The ad has been watched, so the coins are paid now, whatever becomes of the animation.
        chestBoxOpened = true;
        DiamondsManager.Instance.AddCoin(Coins);
        if (!IsDestroyed)
        {
            (Owner.Part("ChestClose").Active, Owner.Part("ChestOpen").Active) = (false, true);
            Owner.Part<Animator>("ChestOpen").Play("chest_open");
        }

        // A chest that is not running shows no flying coins and leaves touch alone.
        if (!IsRunning)
        {
            return;
        }

        ParticlesManager.Instance.ShowAddCoinAnim(Owner.WorldRect.Centre, Coins, Coins, delay: OpeningSeconds);
        SetOpening(true);
        After(OpeningSeconds, () => SetOpening(false));
    }

    protected override void OnCreate() => Owner.Part("ChestClose").OnClick(OnClickChestBox);

    protected override void OnDisable() => StopOpening();

    protected override void OnQuit() => StopOpening();

    private void OnClickChestBox()
    {
        GlobalFunc.ShowRewardAd(AdType.OpenChest, this);
        ResultAnalytics.ClickedChest();
    }

    /// <summary>
    /// Stopping the routines also drops the timer that would give touch back, so it is given back
    /// here. The test keeps a chest that is not opening from enabling touch that other code has
    /// disabled.
    /// </summary>
    private void StopOpening()
    {
        if (isOpening)
        {
            StopRoutines();
            SetOpening(false);
        }
    }

    /// <summary>
    /// Stores the flag and passes on its opposite: opening means touch is disabled.
    /// </summary>
    private void SetOpening(bool opening) => Global.SetTouchEventEnable(!(isOpening = opening));
}
