/*
 * Numbers the debug panel's actions: DebugActions.Run selects by them, and each DebugDoor gives
 * the row's label.
 */
namespace Quadrille.Game.Screens.DebugPanel;

/// <summary>The debug panel's actions. Those from 100 up have a text box.</summary>
public enum DebugAttributeType
{
    [DebugDoor("广告后门")]
    AdDebug = 0,

    [DebugDoor("自动跑")]
    AutoMove = 1,

    [DebugDoor("清数据")]
    ClearData = 2,

    [DebugDoor("解锁所有歌曲")]
    UnlockAllSong = 3,

    [DebugDoor("打印日志开启")]
    PrintLog = 4,

    [DebugDoor("设置多语言")]
    ChangeLanguage = 5,

    [DebugDoor("打开游戏测试")]
    DebugTest = 6,

    [DebugDoor("显示帧率")]
    ShowFrameRate = 7,

    /// <summary>
    /// DebugItem shows the text box from this value up, so the numbering decides a row's look.
    /// </summary>
    [DebugDoor("加x钻")]
    AddCoinx = 100,

    [DebugDoor("加x星")]
    AddCrownx = 101,

    [DebugDoor("震动参数")]
    Vibrate = 102,

    [DebugDoor("切换渠道")]
    ChangeChannel = 103,

    [DebugDoor("打开歌曲测试模式")]
    DebugTestMode = 104,
}
