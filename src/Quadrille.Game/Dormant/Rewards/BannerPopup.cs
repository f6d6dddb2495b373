using Quadrille.Game.Ads;
using Quadrille.Game.Widgets;
using Quadrille.Game.Windows;
using Quadrille.Host.Scenes;

namespace Quadrille.Game.Dormant.Rewards;

/// <summary>A reward's popup with a cancel button, under which the banner shows.</summary>
public abstract class BannerPopup<T> : Dialog<T>
    where T : BannerPopup<T>, new()
{
    protected override void OnOpen()
    {
        WinStyle |= WindowStyle.KeepOriginal;
        Root.Part("IbtnCancle").OnClick(Close);
        AdsManager.Instance.ShowBanner();
    }

    protected override void OnClose() => AdsManager.Instance.HideBanner();
}
