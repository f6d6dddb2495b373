using Quadrille.Game.Ads;
using Quadrille.Game.Round;
using Quadrille.Game.Sound;
using Quadrille.Game.Windows;
using Quadrille.Host;
using Quadrille.Host.Scenes;

namespace Quadrille.Game.Startup;

/// <summary>The game's way in: its scenes, and the first of them.</summary>
public static class GameScenes
{
    public const string Splash = "Splash";
    public const string Home = "Home";

    /// <summary>Call it with the engine open and the settings and outside services in place.</summary>
    public static void Begin()
    {
        GameLayouts.Register();
        Engine.Scenes.Register(Splash, SplashLayout.Build);
        Engine.Scenes.Register(Home, BuildHome);
        Engine.Scenes.Register(GameScene.Name, GameScene.Build);
        Engine.Scenes.Load(Splash);
    }

    /// <summary>The managers that need the tables and texts. The scene stays loaded for the rest of the run.</summary>
    private static SceneObject BuildHome() => new SceneObject("Managers").With(
        UIRootLayout.Build(),
        Holding(new MainScript()),
        Holding(new SoundManager()),
        Holding(new SuperSound()),
        Holding(new Player.DailyCountdownTimer()),
        Holding(new LevelManager()),
        Holding(new GameManager()),
        AdsLayout.Build());

    private static SceneObject Holding(Component manager) => new SceneObject(manager.GetType().Name).With(manager);
}
