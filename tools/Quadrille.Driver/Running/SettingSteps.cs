using Quadrille.Game.Screens.DebugPanel;
using Quadrille.Game.Screens.Settings;

namespace Quadrille.Driver.Running;

/// <summary>The way to the settings, and through them to the debug panel.</summary>
public static class SettingSteps
{
    extension(GameRun game)
    {
        public GameRun OpenSettings() => game.Tap("UIMainMenu/SettingsToggle").WaitFor<SettingWnd>();

        public GameRun TapSetting(SettingItemType item, int times = 1)
        {
            for (var tap = 0; tap < times; tap++)
            {
                game.Tap($"SettingWnd/RootParent/{item}");
            }

            return game;
        }

        public GameRun OpenDebugPanel() =>
            game.TapSetting(SettingItemType.Version, SettingWnd.DebugTaps).WaitFor<DebugWnd>();

        public GameRun EnterAccessCode(string code) => game.Tap("DebugWnd/InputField").Type(code).Tap("OrderBtn");

        /// <summary>Adds the input to what the row's text box holds, and runs the row.</summary>
        public GameRun RunDebugAction(DebugAttributeType action, string input = "")
        {
            if (input.Length > 0)
            {
                game.Tap($"DebugWnd/{action}/Input").Type(input);
            }

            return game.Tap($"DebugWnd/{action}/Run");
        }
    }
}
