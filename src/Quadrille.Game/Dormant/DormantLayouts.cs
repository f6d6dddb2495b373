/*
 * Registers a build function with the engine under the name of each window or component. Where a
 * window carries a WindowPrefab name, the name here must equal it, or the window's layout is not
 * registered under the name it asks for.
 */
using Quadrille.Game.Widgets.Kit;
using Quadrille.Host;
using Quadrille.Host.Scenes;

namespace Quadrille.Game.Dormant;

/// <summary>The layouts of what the running game never opens. Register them before opening any of it.</summary>
internal static class DormantLayouts
{
    public static void Register()
    {
        // Both message boxes use one layout, since they differ only in the label keys that their
        // classes supply.
        Add("MessageBoxWnd", Dialogs.DialogLayouts.MessageBox);
        Add("RewardBoxWnd", Dialogs.DialogLayouts.MessageBox);
        Add("ExitWnd", Dialogs.DialogLayouts.Exit);
        Add("ShopWnd", Shop.ShopLayouts.Page);
        Add("SingleRewardWnd", Rewards.RewardPopupLayouts.Single);
        Add("RewardSongWnd", Rewards.RewardPopupLayouts.Song);
        Add("RewardThreeWnd", Rewards.RewardPopupLayouts.Three);
        Add("DailyBonusWnd", Rewards.RewardPopupLayouts.DailyBonus);
        // The countdown panel belongs to the pause layout, so it is wrapped in a screen of its own
        // here.
        Add("ContinueWnd", () => Ui.Screen(Screens.Pause.PauseLayout.CountdownPanel()));
        Add("ReviveWnd", Revive.ReviveLayout.Build);
        Add("SearchWnd", Browsing.BrowsingLayouts.Search);
        Add("FevoriteWnd", Browsing.BrowsingLayouts.Favourites);
        Add("UISkinListView", Skins.SkinLayouts.Strip);
        Add("UISkinItem", Skins.SkinLayouts.Item);
        Add("DebugConsole", Debugging.DebuggingLayouts.Console);
        Add("SettingsDebug", Debugging.DebuggingLayouts.Settings);
    }

    /// <summary>
    /// Passes on the function, not a finished object.
    /// </summary>
    private static void Add(string name, Func<SceneObject> build) => Engine.Layouts.Register(name, build);
}
