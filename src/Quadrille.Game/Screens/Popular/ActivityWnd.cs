/*
 * Opens the list of most popular songs, unlocked ones included, and gives it a way back and a way
 * to the help window. The banner ad is shown on opening and hidden on closing.
 */
using Quadrille.Game.Ads;
using Quadrille.Game.Core;
using Quadrille.Game.Sound;
using Quadrille.Game.Tables;
using Quadrille.Game.Widgets;
using Quadrille.Game.Widgets.Kit;
using Quadrille.Game.Windows;
using Quadrille.Host.Scenes;

namespace Quadrille.Game.Screens.Popular;

/// <summary>The most popular songs.</summary>
[WindowPrefab(nameof(ActivityWnd))]
public sealed class ActivityWnd : Window<ActivityWnd>
{
    public override ECanvasLayer CanvasLayer => ECanvasLayer.Popup;

    protected override void OnOpen()
    {
        WinStyle |= WindowStyle.ShowResources | WindowStyle.Background;
        // The page ends above the banner ad, so the ad does not cover the back button in the
        // bottom bar. The height is read once, at opening.
        Root.Part("Page").Stretched(top: Spacing.TopBar, bottom: AdsManager.Instance.GetBannerHeight());
        Root.Part("Bottom/ButtonBack").OnClick(GoBack);
        Root.Part("Banner/ButtonHelp").OnClick(OpenHelp);
        Root.Require<UISongList>().SetData(SongDataManager.Instance.GetMostPopularList(includeUnlocked: true));
        AdsManager.Instance.ShowBanner();
    }

    protected override void OnClose() => AdsManager.Instance.HideBanner();

    private void GoBack()
    {
        SoundManager.Click();
        GotoPrevWindow();
    }

    private void OpenHelp()
    {
        SoundManager.Click();
        // Adding this window to the help's PrevWindow gives its close button somewhere to return
        // to.
        GlobalFunc.OpenWnd<ActivityPopWnd>(() => ActivityPopWnd.Instance.PrevWindow.Add(this));
    }
}
