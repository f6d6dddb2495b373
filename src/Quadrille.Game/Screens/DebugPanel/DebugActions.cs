/*
 * Carries out the debug panel's actions. DebugItem calls Run on a click with its action and the
 * text of its box, and passes any returned message to the panel's help line. Switches flip a
 * setting and report the new state, while actions that open a view of their own return null. An
 * enum value without a case here throws when its row is clicked.
 */
using System.Globalization;
using Quadrille.Game.Ads;
using Quadrille.Game.Core;
using Quadrille.Game.Player;
using Quadrille.Game.Startup;
using Quadrille.Game.Tables;
using Quadrille.Host;

namespace Quadrille.Game.Screens.DebugPanel;

/// <summary>What each row of the debug panel does.</summary>
internal static class DebugActions
{
    /// <returns>The message for the help line, or null if the action speaks for itself.</returns>
    public static string? Run(DebugAttributeType type, string input)
    {
        // Empty, non-numeric or overflowing text gives false and a number of 0, so the add actions
        // then add 0. A leading minus is accepted.
        var isNumber = int.TryParse(input, CultureInfo.InvariantCulture, out var number);
        switch (type)
        {
            case DebugAttributeType.AdDebug:
                AdsManager.Instance.ShowDebugView();
                return null;
            case DebugAttributeType.AutoMove:
                GameDataManager.IsAutoPlayOn = !GameDataManager.IsAutoPlayOn;
                return GameDataManager.IsAutoPlayOn ? "自动跑开了" : "自动跑关了";
            case DebugAttributeType.ClearData:
                Engine.Prefs.Clear();
                return "数据清了";
            case DebugAttributeType.UnlockAllSong:
                Array.ForEach(SongDataManager.Instance.GetAllItem(), song => song.IsUnLock = 1);
                return "歌曲已全部解锁";
            case DebugAttributeType.PrintLog:
                // Any level but Error becomes Error, and Error becomes Debug. SplashScene gets the
                // same level so that the two agree.
                GameLog.DebugLevel = GameLog.DebugLevel == EDebugLevel.Error ? EDebugLevel.Debug : EDebugLevel.Error;
                SplashScene.LogLevel = GameLog.DebugLevel;
                return $"设置 DebugLog Level {GameLog.DebugLevel}";
            case DebugAttributeType.ChangeLanguage:
                DebugLanguage.Show();
                return null;
            case DebugAttributeType.DebugTest:
                // TileLayouts reads this as it builds a tile, so only tiles built afterwards gain
                // or lose their debug label.
                GSetting.IsTest = !GSetting.IsTest;
                return $"设置 DebugTest  {GSetting.IsTest}";
            case DebugAttributeType.ShowFrameRate:
                // A second run closes the readout, unlike the language switcher, which stays until
                // its own Close button.
                DebugFps.Show();
                return null;
            case DebugAttributeType.AddCoinx:
                DiamondsManager.Instance.AddCoin(number);
                return $"加{number}钻";
            case DebugAttributeType.AddCrownx:
                DiamondsManager.Instance.AddCrowns(number);
                return $"加{number}星";
            case DebugAttributeType.Vibrate:
                // Text that isn't a number keeps the present duration, which the message then
                // shows.
                GSetting.VibrateTime = isNumber ? number : GSetting.VibrateTime;
                return $"震动时长{GSetting.VibrateTime}";
            case DebugAttributeType.ChangeChannel:
                // The text becomes an upper-case suffix: "b" gives the app version, an underscore
                // and "B".
                GameDataManager.ABTestName = $"{Const.AppVersion}_{input.ToUpperInvariant()}";
                return "切换渠道:" + GameDataManager.ABTestName;
            case DebugAttributeType.DebugTestMode:
                GSetting.IsTestMode = !GSetting.IsTestMode;
                return $"设置 DebugTestMode  {GSetting.IsTestMode}";
            default:
                throw new ArgumentOutOfRangeException(nameof(type), type, "No such debug action.");
        }
    }
}
