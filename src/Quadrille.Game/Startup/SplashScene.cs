using System.Globalization;
using Quadrille.Game.Ads;
using Quadrille.Game.Analytics;
using Quadrille.Game.Core;
using Quadrille.Game.Player;
using Quadrille.Game.Resources;
using Quadrille.Game.Round;
using Quadrille.Game.Screens.Loading;
using Quadrille.Game.Windows;
using Quadrille.Host;
using Quadrille.Host.Graphics;
using Quadrille.Host.Interface;
using Quadrille.Host.Scenes;
using Quadrille.Host.Timing;

namespace Quadrille.Game.Startup;

/// <summary>Brings the game up behind the logo, sends the player to the first song or home, and leaves.</summary>
public sealed class SplashScene(SceneObject splashRoot, SceneObject background, SceneObject logo, Camera camera)
    : Component
{
    private const string LogLevelKey = "log_level_int";
    private const float LogoSeconds = 1;

    /// <summary>
    /// How long the splash stays over the first screen, and how long after that an app-open ad may come.
    /// </summary>
    private const float OpenAdSeconds = 3;

    private const float LogoFadeRate = 50;
    private const float BackgroundFadeRate = 20;

    /// <summary>
    /// The splash hides every screen beneath it until its background begins to fade; from that frame on, what shows
    /// through takes the player's presses.
    /// </summary>
    public static bool IsCovering { get; private set; }

    /// <summary>The level at which the game's log starts.</summary>
    public static EDebugLevel LogLevel
    {
        get => (EDebugLevel)Engine.Prefs.GetInt(LogLevelKey, (int)EDebugLevel.Error);
        set => Engine.Prefs.SetInt(LogLevelKey, (int)value);
    }

    protected override void OnCreate()
    {
        CultureInfo.CurrentCulture = Const.CultureInfo;
        splashRoot.Active = false;
        GameLog.DebugLevel = LogLevel;
        IsCovering = true;
    }

    protected override void OnStart() => StartRoutine(StartUp());

    protected override void OnDestroy() => IsCovering = false;

    private static IEnumerable<Wait> LoadResources()
    {
        var resources = ResourceManager.Instance;
        var hasLists = false;
        resources.BeginInit(() => hasLists = true);
        yield return Wait.Until(() => hasLists);

        // The empty queue lets the game start even when the tables never arrive.
        var hasTables = false;
        resources.LoadAllConfig(() => hasTables = true);
        if (GameSettings.Current.CheckRemote)
        {
            resources.InitRemote();
        }

        resources.WaitforFinish(() => hasTables = true);
        yield return Wait.Until(() => hasTables);
    }

    private static void RoutePlayer()
    {
        if (GameDataManager.UserGuide <= 0 && GameManager.GetPlaySong() is { } song)
        {
            LevelManager.Instance.EnterGame(song, Event_Param.start_enter_play);
            GameDataManager.UserFirstGamePlayedDate = GameDates.Now;
        }
        else
        {
            GameManager.Instance.EnterHomeWnd();
        }
    }

    private IEnumerable<Wait> StartUp()
    {
        // The window shows the splash before anything else is done. The services start a frame ahead of the first
        // report.
        yield return Wait.EndOfFrame;
        Owner.Parent!.AddChild(SdkLayout.Build());
        yield return Wait.NextFrame;

        // Not this component's own, because the answer may come after the splash has gone.
        Engine.Timers.Run(CountryLookup.LoadCountryInfo());
        AdsManager.CanShowOpenAdOnStart = GameDataManager.ApplicationLaunchType != ApplicationLaunchTypes.FirstLaunch;
        GSetting.Init();
        AdsEventExecutor.Initialize();
        GuiAssetManager.Instance.Preload(nameof(EmptyForLoadingWnd));
        GuiAssetManager.Instance.Preload(nameof(AdWaitingWnd));
        LaunchReport.AppStarted();
        yield return Wait.For(LoadResources());

        splashRoot.AddChild(SplashLayout.Spinner());
        splashRoot.Active = true;
        yield return Wait.Seconds(0.1);
        logo.Opacity = 0;
        yield return Wait.Seconds(LogoSeconds);

        StartRoutine(LoadMenuScene());
        GameDataManager.UpdateLastGamePlayed();
        LaunchReport.SecondDayOnce();
    }

    private IEnumerable<Wait> LoadMenuScene()
    {
        var began = Engine.Time.RealNow;
        var load = Engine.Scenes.Load(GameScenes.Home);
        yield return Wait.Until(() => load.IsDone);

        RoutePlayer();
        GameDataManager.UserUpdateLastGamePlayDate();
        LaunchReport.PlayerRouted();
        yield return Wait.RealSeconds(OpenAdSeconds);
        yield return Wait.Until(() => !LevelManager.Instance.IsLevelLoading);
        GameLog.Debug("GameStart Use Time Is: {0} seconds", Engine.Time.RealNow - began);
        yield return Wait.For(FadeOut());

        LaunchReport.AppEntered();
        Engine.Timers.After(OpenAdSeconds, static () => AdsManager.CanShowOpenAdOnStart = false);
        Engine.Scenes.Unload(GameScenes.Splash);
        Engine.Art.Release(SplashLayout.Atlas);
        Engine.Time.Scale = 1;
        GameLog.Debug("[OpenAdManager] CanShowOpenAdOnStart " + AdsManager.CanShowOpenAdOnStart);
    }

    private IEnumerable<Wait> FadeOut()
    {
        camera.Background = null;
        for (var factor = 1.1f; factor > 0.01f;)
        {
            factor -= factor * Math.Min(Engine.Time.Delta * LogoFadeRate, 1);
            splashRoot.Opacity = factor;
            yield return Wait.NextFrame;
        }

        splashRoot.Active = false;
        Uncover();
        while (background.Opacity > 0)
        {
            background.Opacity -= Engine.Time.Delta * BackgroundFadeRate;
            yield return Wait.NextFrame;
        }
    }

    /// <summary>The first picture of the background's fade already shows what lies beneath.</summary>
    private void Uncover()
    {
        IsCovering = false;
        background.Require<HitArea>().Enabled = false;
    }
}
