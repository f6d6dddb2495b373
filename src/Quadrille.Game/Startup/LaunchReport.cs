/*
 * Sends launch events and user properties through AnalyticHelper, with values read from
 * GameDataManager at the moment of each call. SplashScene drives it: AppStarted runs before the
 * resources load, PlayerRouted once the player has been sent to a song or home, and AppEntered
 * after the splash has faded.
 */
using Quadrille.Game.Analytics;
using Quadrille.Game.Core;
using Quadrille.Game.Player;

namespace Quadrille.Game.Startup;

/// <summary>What analytics is told about a launch, in the order in which it happens.</summary>
internal static class LaunchReport
{
    private const float MegabytesPerGigabyte = 1024;

    private static string LaunchType => ((int)GameDataManager.ApplicationLaunchType).ToString(Const.CultureInfo);

    public static void AppStarted()
    {
        // Rounds up to whole gigabytes: 3500 / 1024 is about 3.4 and is reported as 4.
        var memory = MathF.Ceiling(GameDataManager.MemoryRam() / MegabytesPerGigabyte);
        AnalyticHelper.FireEvent(Event_Type.app_start, Launch());
        AnalyticHelper.FireEvent(Event_Type.device_ram, new() { ["launch_type"] = LaunchType, ["memory"] = memory });
        GameLog.Debug("[ABTestName] Name Is " + GameDataManager.ABTestName);
        AnalyticHelper.SetProperty("ab_test", GameDataManager.ABTestName);
        AnalyticHelper.SetProperty("device_ram", memory.ToString(Const.CultureInfo));
        AnalyticHelper.SetConversion();
    }

    public static void SecondDayOnce()
    {
        // The test is above 1, not equal to 2, so a player at day 5 who has not reported yet still
        // sends day2_open; the flag then stops a repeat.
        if (GameDataManager.UserRetentionDay > 1 && GameDataManager.ReportDay2Open <= 0)
        {
            AnalyticHelper.AttributionEvent(Event_Attribution_Type.day2_open);
            GameDataManager.ReportDay2Open = 1;
        }
    }

    public static void PlayerRouted()
    {
        AnalyticHelper.SetProperty("launch_type", LaunchType);
        AnalyticHelper.SetProperty("user_type", GameDataManager.UserIsNew ? "1" : "0");
    }

    public static void AppEntered() => AnalyticHelper.FireEvent(Event_Type.app_enter, Launch());

    private static Dictionary<string, object> Launch() =>
        new() { ["launch_type"] = LaunchType, ["user_new"] = GameDataManager.UserIsNew ? 1 : 0 };
}
