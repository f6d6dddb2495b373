using Quadrille.Game.Ads;
using Quadrille.Game.Player;
using Quadrille.Game.Round;
using Quadrille.Game.Sound;
using Quadrille.Game.Widgets;
using Quadrille.Game.Widgets.Kit;
using Quadrille.Game.Windows;
using Quadrille.Host;
using Quadrille.Host.Graphics;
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
        MenuCamera(),
        Holding(new MainScript()),
        Holding(new SoundManager()),
        Holding(new SuperSound()),
        Holding(new DailyCountdownTimer()),
        Holding(new LevelManager()),
        Holding(new GameManager()),
        AdsLayout.Build());

    /// <summary>The menus are canvases, so their camera only paints the ground, under every other camera.</summary>
    private static SceneObject MenuCamera()
    {
        var camera = new Camera { Order = -100, CullingMask = 0, Background = Palette.Ink };
        return Holding(new CameraManager(camera)).With(Holding(camera));
    }

    private static SceneObject Holding(Component manager) => new SceneObject(manager.GetType().Name).With(manager);
}
