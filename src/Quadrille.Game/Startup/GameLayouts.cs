/*
 * Fills the engine's layout table, pairing each window name with the method that builds its scene
 * object. GameScenes.Begin calls Register before it registers the scenes and loads the splash, so
 * the names are in place before the first screen is built. Register runs the theme layouts' own
 * registration first, then passes each pair through Add to Engine.Layouts.
 */
using Quadrille.Game.Themes;
using Quadrille.Game.Widgets.Kit;
using Quadrille.Host;
using Quadrille.Host.Scenes;

namespace Quadrille.Game.Startup;

/// <summary>Every layout that is asked for by name.</summary>
internal static class GameLayouts
{
    public static void Register()
    {
        ThemeLayouts.Register();
        // Ui.Backdrop takes the name as an argument, so a lambda wraps it to fit the parameterless
        // builder that Add expects.
        Add("BackgroundExtWnd", () => Ui.Backdrop("BackgroundExtWnd"));
        Add("UIResourceBar", Screens.Bars.BarLayouts.ResourceBar);
        Add("UIMainMenu", Screens.Bars.BarLayouts.MainMenu);
        Add("HomeWnd", Screens.Home.HomeLayout.Build);
        Add("ActivityWnd", Screens.Popular.ActivityLayouts.Page);
        Add("ActivityPopWnd", Screens.Popular.ActivityLayouts.Help);
        Add("ThemeWnd", Screens.Themes.ThemePageLayout.Build);
        Add("SearchNewWnd", Screens.Search.SearchLayout.Build);
        Add("SettingWnd", Screens.Settings.SettingLayout.Build);
        Add("LanguageWnd", Screens.Languages.LanguageLayout.Build);
        Add("LatencySettingWnd", Screens.Latency.LatencyLayout.Build);
        Add("RateUsWnd", Screens.RateUs.RateUsLayout.Build);
        Add("PlayRewardWnd", Screens.PlayRewards.PlayRewardLayout.Build);
        Add("DebugWnd", Screens.DebugPanel.DebugLayouts.Panel);
        Add("DebugFps", Screens.DebugPanel.DebugLayouts.FrameRate);
        Add("DebugLanguage", Screens.DebugPanel.DebugLayouts.LanguageSwitcher);
        Add("HintBoxWnd", Screens.Hint.HintBoxLayout.Build);
        // SplashScene preloads this name and AdWaitingWnd through nameof on the window classes, so
        // a class and its string here must be renamed together.
        Add("EmptyForLoadingWnd", Screens.Loading.LoadingLayouts.Overlay);
        Add("LoadingWnd", Screens.Loading.LoadingLayouts.SongLoading);
        Add("GamePlayWnd", Screens.Play.PlayLayout.Build);
        Add("PauseWnd", Screens.Pause.PauseLayout.Build);
        Add("SettlementWnd", Screens.Result.SettlementLayout.Build);
        Add("VideoRewardWnd", Screens.Rewards.RewardLayouts.FreeCoins);
        Add("AdWaitingWnd", Screens.Loading.LoadingLayouts.AdWaiting);
    }

    private static void Add(string name, Func<SceneObject> build) => Engine.Layouts.Register(name, build);
}
