using Quadrille.Game.Round;
using Quadrille.Game.Startup;

namespace Quadrille.Game.Dormant;

/// <summary>Scenes by number.</summary>
public static class ProjectConstants
{
    private const int SceneCount = 30;

    /// <summary>The numbers after the named ones are kept for levels with scenes of their own.</summary>
    public enum Scenes
    {
        None,
        Splash,
        Home,
        Game,
        FirstLevel,
    }

    public static IReadOnlyList<string> SceneNames { get; } =
    [
        "", GameScenes.Splash, GameScenes.Home, GameScene.Name,
        .. Enumerable.Range(1, SceneCount - (int)Scenes.FirstLevel).Select(level => $"Level{level}"),
    ];

    public static string GetSceneName(this Scenes scene) =>
        (int)scene is > 0 and < SceneCount ? SceneNames[(int)scene] : "InvalidScene";
}
