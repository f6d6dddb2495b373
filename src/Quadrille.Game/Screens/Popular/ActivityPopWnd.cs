/*
 * Shows the help dialog with a banner ad for as long as it is open; its button goes back to the
 * previous window, which ActivityWnd records when it opens this one.
 */
using Quadrille.Game.Ads;
using Quadrille.Game.Sound;
using Quadrille.Game.Widgets;
using Quadrille.Game.Windows;
using Quadrille.Host.Scenes;

namespace Quadrille.Game.Screens.Popular;

/// <summary>Explains how the most popular songs are chosen.</summary>
[WindowPrefab(nameof(ActivityPopWnd))]
public sealed class ActivityPopWnd : Dialog<ActivityPopWnd>
{
    protected override void OnOpen()
    {
        Root.Part("btnClose").OnClick(() =>
        {
            SoundManager.Click();
            GotoPrevWindow();
        });
        AdsManager.Instance.ShowBanner();
    }

    protected override void OnClose() => AdsManager.Instance.HideBanner();
}
