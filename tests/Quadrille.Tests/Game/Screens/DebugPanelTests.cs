/*
 * Checks the debug panel that opens from the version row of the settings and shows its actions
 * after an access code. OpenSettings starts a returning player with a chosen code, and OpenPanel
 * goes on through the taps and the right code. The tests then run actions in the panel and compare
 * the text it shows with the static game state that the action changes.
 */
using Quadrille.Driver.Running;
using Quadrille.Game.Core;
using Quadrille.Game.Player;
using Quadrille.Game.Screens.DebugPanel;
using Quadrille.Game.Screens.Settings;
using Quadrille.Game.Startup;
using Quadrille.Game.Tables;
using Quadrille.Host.Graphics;
using static Quadrille.Driver.Running.PlayerSteps;
using static Quadrille.Game.Screens.DebugPanel.DebugAttributeType;

namespace Quadrille.Tests.Game.Screens;

public sealed class DebugPanelTests
{
    private const string Code = "tulip";

    /// <summary>
    /// The code is case sensitive, and an empty configured code opens nothing even though the empty
    /// input equals it.
    /// </summary>
    [IsolatedTheory]
    [InlineData(Code, Code, true)]
    [InlineData(Code, "Tulip", false)]
    [InlineData("", "", false)]
    public void The_tenth_tap_opens_the_panel_and_only_the_code_its_rows(string code, string typed, bool opens)
    {
        using var game = OpenSettings(code).TapSetting(SettingItemType.Version, times: 9);
        Assert.False(DebugWnd.Exist);

        game.TapSetting(SettingItemType.Version).EnterAccessCode(typed);
        Assert.Equal(opens ? 13 : 0, AllShown("DebugWnd/Run").Count());

        // Opening the panel again must ask for the code again, so no rows show even after a
        // successful entry.
        game.Tap("DebugWnd/CloseBtn").WaitFor<SettingWnd>().WaitUntilVisible("UIMainMenu").OpenDebugPanel();
        Assert.False(IsVisible("DebugWnd/Run"));
    }

    [IsolatedFact]
    public void Each_action_takes_effect_and_says_so()
    {
        using var game = OpenPanel();

        // Tuple elements are evaluated from left to right, so the action has run before the
        // balance is read.
        Assert.Equal(("加250钻", 250), (Run(AddCoinx, "250"), DiamondsManager.Instance.Coins));
        // Input that is not a number counts as 0 and leaves the 250 as they are.
        Assert.Equal(("加0钻", 250), (Run(AddCoinx, "x"), DiamondsManager.Instance.Coins));
        Assert.Equal(("加7星", 7), (Run(AddCrownx, "7"), DiamondsManager.Instance.Crowns));
        Assert.Equal("震动时长40", Run(Vibrate));
        Assert.Equal(("震动时长90", 90), (Run(Vibrate, "90"), GSetting.VibrateTime));
        Assert.Equal(("自动跑开了", true), (Run(AutoMove), GameDataManager.IsAutoPlayOn));
        Assert.Equal(("设置 DebugTest  True", true), (Run(DebugTest), GSetting.IsTest));
        Assert.Equal(("设置 DebugTestMode  True", true), (Run(DebugTestMode), GSetting.IsTestMode));
        Assert.Equal(("设置 DebugLog Level Debug", EDebugLevel.Debug), (Run(PrintLog), SplashScene.LogLevel));
        // A second press moves on from Debug to Error.
        Assert.Equal(("设置 DebugLog Level Error", EDebugLevel.Error), (Run(PrintLog), GameLog.DebugLevel));

        // Worked out before the action runs, because the action replaces ABTestName, which is part
        // of the expected name. The typed q is turned into a capital.
        var group = $"{Const.AppVersion}_{GameDataManager.ABTestName}Q";
        Assert.Equal(("切换渠道:" + group, group), (Run(ChangeChannel, "q"), GameDataManager.ABTestName));

        Run(UnlockAllSong);
        Assert.All(SongDataManager.Instance.GetAllItem(), song =>
            Assert.Equal(1, GameDataManager.GetIntPerLevelPrefs(PrefsType.levelUnlocked, song.SongId)));
        // Clearing comes after the other checks of stored values, since it wipes them: the 250
        // coins fall to 0.
        Assert.Equal(("数据清了", 0), (Run(ClearData), DiamondsManager.Instance.Coins));
        game.RunDebugAction(AdDebug).WaitUntilVisible("MediationDebugger");

        string Run(DebugAttributeType action, string input = "")
        {
            game.RunDebugAction(action, input);
            return TextOf("DebugWnd/Help");
        }
    }

    [IsolatedFact]
    public void The_readout_counts_the_last_second_and_a_second_press_removes_it()
    {
        // One frame of 0.1 seconds gives the minimum of 1 / 0.1 = 10 frames per second.
        using var game = OpenPanel().RunDebugAction(ShowFrameRate).Step(0.1).Wait(0.5);
        Assert.Contains("MIN FPS: 10.0", TextOf("DebugFps"));

        // The slow frame is now more than a second old and drops out of the minimum, but the
        // longest update still shows its 100 milliseconds.
        game.Wait(1);
        Assert.Matches(
            @"COUNTED FPS: 6[01]\nAVERAGE FPS: 60.0\nMIN FPS: 60.0\n.*\nmaxUpdTime = 100.0", TextOf("DebugFps"));

        game.RunDebugAction(ShowFrameRate);
        Assert.False(IsVisible("DebugFps"));
    }

    [IsolatedFact]
    public void The_language_switcher_wraps_around_and_cannot_be_dragged_out_of_reach()
    {
        // The second press must not add another switcher; Single below fails unless there is
        // exactly one.
        using var game = OpenPanel().RunDebugAction(ChangeLanguage).RunDebugAction(ChangeLanguage);
        var panel = AllShown("DebugLanguage").Single();
        for (var step = 0; step < 4; step++)
        {
            game.Tap("SwitchDown");
        }

        Assert.Equal("Turkish", TextOf("DebugLanguage"));
        game.Tap("SwitchUp");
        Assert.Equal("Arabic", TextOf("DebugLanguage"));

        // The drag starts just inside one corner of the screen and ends just inside the opposite
        // one; the panel must stop flush with the edge.
        game.Drag(Display.Screen.Min + Vector2.One, Display.Screen.Max - Vector2.One);
        Assert.Equal(Display.Screen.Max, panel.WorldRect.Max);
        game.Tap("DebugLanguage/Close");
        Assert.False(IsVisible("DebugLanguage"));
    }

    private static GameRun OpenSettings(string code) =>
        GameRun.Start(RunOptions.ReturningPlayer with { Settings = new GameSettings { DebugAccessCode = code } })
            .OpenSettings();

    private static GameRun OpenPanel() => OpenSettings(Code).OpenDebugPanel().EnterAccessCode(Code);
}
