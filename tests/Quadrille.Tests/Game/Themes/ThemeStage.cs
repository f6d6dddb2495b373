/*
 * Sets up a host, a log, a camera and one theme for the theme tests, and sends the theme the star
 * and colour messages of a round.
 */
using Quadrille.Game.Core;
using Quadrille.Game.Themes;
using Quadrille.Host;
using Quadrille.Host.Graphics;
using Quadrille.Host.Scenes;

namespace Quadrille.Tests.Game.Themes;

/// <summary>A real theme in front of a camera, and the messages that a round would send it.</summary>
internal sealed class ThemeStage : IDisposable
{
    /// <summary>
    /// Keeps counting when another theme is loaded, so a replacement does not start again at star
    /// 1.
    /// </summary>
    private int stars;

    public ThemeStage(string name)
    {
        // The layouts must be registered before Load can build one by name. Log and Host already
        // exist here, since property initialisers run before this body.
        ThemeLayouts.Register();
        Engine.Scenes.Keep(new SceneObject("Camera").With(new Camera()));
        Load(name);
    }

    public LogRecorder Log { get; } = new();

    public TestHost Host { get; } = new();

    public ThemeController Theme { get; private set; } = null!;

    public void Load(string name)
    {
        // There is no theme yet on the call from the constructor. Later calls remove the old theme
        // before the new one is built, so two never listen together.
        Theme?.Owner.DestroyNow();
        Theme = Engine.Scenes.Keep(Engine.Layouts.Build(ThemeLayouts.Folder + name)).Require<ThemeController>();
        Host.Step();
    }

    public void WinStar() => GlobalFunc.SendMessage(GameMessageType.GAME_WIN_STAR, ++stars);

    public static void PassColorMarker() => GlobalFunc.SendMessage(GameMessageType.GAME_COLOR_CHANGE, 1);

    public void Dispose()
    {
        Host.Dispose();
        Log.Dispose();
    }
}
