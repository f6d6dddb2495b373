using Quadrille.Game.Windows;

namespace Quadrille.Game.Ads;

/// <summary>
/// Where an ad service draws the banner: over the screens and the bars, but under the dialogs, whose backdrop dims
/// it with the rest, and above the tab bar whenever that shows.
/// </summary>
public static class BannerPlace
{
    /// <summary>The order of the banner's canvas, just under the dialogs' layer.</summary>
    public static int Order => UIRootLayout.OrderOf(ECanvasLayer.MessageBox) - 1;

    /// <summary>The height above the bottom of the screen at which the banner's lower edge stands.</summary>
    public static float Bottom =>
        UIRoot.Instance is { CommonComponentExists: true } root && root.MainMenu.SelfObject is { IsActiveInScene: true } tabs
            ? tabs.WorldRect.Max.Y
            : 0;
}
