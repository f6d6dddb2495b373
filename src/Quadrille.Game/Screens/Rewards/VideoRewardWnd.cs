using Quadrille.Game.Ads;
using Quadrille.Game.Analytics;
using Quadrille.Game.Core;
using Quadrille.Game.Effects;
using Quadrille.Game.Player;
using Quadrille.Game.Widgets;
using Quadrille.Game.Windows;
using Quadrille.Host.Graphics;
using Quadrille.Host.Interface;
using Quadrille.Host.Scenes;

namespace Quadrille.Game.Screens.Rewards;

/// <summary>The box that offers free coins for a rewarded video.</summary>
[WindowPrefab(nameof(VideoRewardWnd))]
public sealed class VideoRewardWnd : Dialog<VideoRewardWnd>, IAdRewarded
{
    private Button okButton = null!;

    public void OnAdRewarded(bool rewarded, AdType type)
    {
        if (!rewarded)
        {
            Close();
            return;
        }

        // A video that was watched is paid for at once, even if the box has closed meanwhile; the coins only fly.
        DiamondsManager.Instance.AddCoinForVideo(type);
        okButton.Interactable = false;
        CoinEvents.Gained("advReward", DiamondsManager.AdRewardAmount);
        var start = WndObject?.Part("Diamond").WorldRect.Centre ?? Display.Screen.Centre;
        ParticlesManager.Instance.ShowAddCoinAnim(
            start, DiamondsManager.AdRewardAmount, DiamondsManager.AdRewardAmount, Close);
    }

    protected override void OnOpen()
    {
        WinStyle |= WindowStyle.KeepOriginal;
        okButton = Root.Part<Button>("IbtnSure");
        okButton.Clicked += () => GlobalFunc.ShowRewardAd(AdType.FreeDiamonds, this);
        Root.Part("IbtnCancle").OnClick(Close);
        AdsManager.Instance.ShowBanner();
    }

    protected override void OnClose() => AdsManager.Instance.HideBanner();
}
