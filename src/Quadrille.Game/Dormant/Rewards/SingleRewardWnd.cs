/*
 * Shows one reward with either a take or a try button. OnOpen wires both buttons to OnAccepted,
 * and SetReward chooses which one is active.
 */
using Quadrille.Game.Screens.Rewards;
using Quadrille.Game.Widgets;
using Quadrille.Game.Windows;
using Quadrille.Host.Animation;
using Quadrille.Host.Scenes;

namespace Quadrille.Game.Dormant.Rewards;

/// <summary>Shows one reward, to take or to try.</summary>
[WindowPrefab(nameof(SingleRewardWnd))]
public sealed class SingleRewardWnd : BannerPopup<SingleRewardWnd>
{
    private const float SecondsWithoutCancel = 1.5f;

    /// <summary>
    /// Read at the moment of a click, so it may be set after opening; while it is null a click does
    /// nothing.
    /// </summary>
    public Action? OnAccepted { get; set; }

    public void SetReward(object reward, bool isTry)
    {
        Root.Part<UIRewardInfo>("Reward_0").SetData(reward);
        Root.Part("IbtnTry").Active = isTry;
        Root.Part("IbtnSure").Active = !isTry;
    }

    protected override void OnOpen()
    {
        base.OnOpen();
        Root.Part("IbtnSure").OnClick(() => OnAccepted?.Invoke());
        Root.Part("IbtnTry").OnClick(() => OnAccepted?.Invoke());
        // The cancel button stays hidden for the first 1.5 seconds, then the animation activates
        // it.
        var cancel = Root.Part("IbtnCancle").Hidden();
        cancel.Animate().Wait(SecondsWithoutCancel).Then(() => cancel.Active = true);
    }
}
