using Quadrille.Game.Screens.Loading;
using Quadrille.Host;

namespace Quadrille.Game.Core;

/// <summary>The blocking overlay with its input lock, and the size of the screen.</summary>
public static class Global
{
    private const float DesktopDpi = 96;

    public static Vector2 ScreenSize => Engine.Display.PixelSize;

    /// <summary>Nothing is counted: one enable undoes any number of disables.</summary>
    public static void SetTouchEventEnable(bool active) => Engine.Pointer.IsEnabled = active;

    public static void ShowLoadingStart(bool showBackdrop)
    {
        GameLog.Debug("ShowLoadingStart------------");
        if (EmptyForLoadingWnd.Existing is { } overlay)
        {
            overlay.Show(showBackdrop);
            return;
        }

        SetTouchEventEnable(false);
        EmptyForLoadingWnd.Instance.Open(showBackdrop);
    }

    public static void ShowLoadingEnd()
    {
        GameLog.Debug("ShowLoadingEnd------------");
        SetTouchEventEnable(true);
        EmptyForLoadingWnd.Existing?.Close();
    }

    /// <summary>A height in pixels, as the even number that it would be on a screen of 96 dpi.</summary>
    public static int AdjustByDPI(float height) => AdjustByDPI(height, Engine.Display.Dpi);

    internal static int AdjustByDPI(float height, float dpi)
    {
        var adjusted = (int)MathF.Round(DesktopDpi / (dpi == 0 ? DesktopDpi : dpi) * height);
        return adjusted + (adjusted & 1);
    }
}
