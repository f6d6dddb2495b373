/*
 * Opens the settings and goes through their language, latency and rating dialogs, then through the
 * debug panel, and returns to the home page. Each dialog is closed before the next setting is
 * tapped. WalkDebugPanel runs from the settings and closes its panel again, so that Walk can reach
 * the main menu.
 */
using Quadrille.Driver.Running;
using Quadrille.Game.Core;
using Quadrille.Game.Screens.DebugPanel;
using Quadrille.Game.Screens.Home;
using Quadrille.Game.Screens.Settings;
using Quadrille.Host.Input;

namespace Quadrille.Driver.Tour;

/// <summary>The settings, their three dialogs and the debug panel.</summary>
internal static class SettingsLeg
{
    public static void Walk(Tourist tourist)
    {
        var game = tourist.Game.OpenSettings().TapSetting(SettingItemType.Vibrate);
        tourist.Look("SettingWnd").TapSetting(SettingItemType.Languages);
        tourist.Look("LanguageWnd").Tap("LanguageWnd/ButtonBack").TapSetting(SettingItemType.Latency);
        // J is pressed while the latency window is open, and the picture follows within 0.2
        // seconds to show the response.
        game.Wait(1.6).Press(Key.J);
        tourist.Look("LatencySettingWnd", settleSeconds: 0.2).Tap("btnConfirm").TapSetting(SettingItemType.Rateus);
        tourist.Look("RateUsWnd").Tap("RateUsWnd/Star3");
        tourist.Look("RateUsWnd-rated").Tap("RateUsWnd/IbtnCancle");
        WalkDebugPanel(tourist);
        game.Tap("UIMainMenu/LevelToggle").WaitFor<HomeWnd>();
    }

    private static void WalkDebugPanel(Tourist tourist)
    {
        tourist.Game.OpenDebugPanel();
        // TourCommand puts a fresh random access code into the settings of each run, so it is read
        // from there.
        tourist.Look("DebugWnd-locked").EnterAccessCode(GameSettings.Current.DebugAccessCode)
            .RunDebugAction(DebugAttributeType.AddCoinx, "250");
        tourist.Look("DebugWnd", settleSeconds: 0.5)
            .RunDebugAction(DebugAttributeType.ShowFrameRate).RunDebugAction(DebugAttributeType.ChangeLanguage);
        // The language tool is closed before the panel is used again.
        tourist.Look("DebugWnd-tools").Tap("DebugLanguage/Close")
            .RunDebugAction(DebugAttributeType.ShowFrameRate).Tap("DebugWnd/CloseBtn");
    }
}
