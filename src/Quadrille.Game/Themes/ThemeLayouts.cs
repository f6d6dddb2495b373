using Quadrille.Game.Themes.Layouts;
using Quadrille.Game.Themes.Scenery;
using Quadrille.Host;
using Quadrille.Host.Scenes;

namespace Quadrille.Game.Themes;

/// <summary>
/// The themes that are built in. A theme's root carries its <see cref="ThemeController"/>, belongs in the middle of the
/// screen, and sorts below anything that has no sorting order of its own.
/// </summary>
public static class ThemeLayouts
{
    /// <summary>Comes before a theme's name in the name of its layout.</summary>
    public const string Folder = "Themes/";

    /// <summary>Stands in for a theme that has no row or no layout.</summary>
    public const string Fallback = "theme_1";

    private static readonly Dictionary<string, Func<ThemeArt, SceneObject>> Builders = new()
    {
        ["theme_1"] = ConcertHallLayout.Build,
        ["theme_2"] = CoralReefLayout.Build,
        ["theme_3"] = NeonCityLayout.Build,
        ["theme_4"] = CandyLandLayout.Build,
        ["theme_5"] = AmplifiedLayout.Build,
        ["theme_6"] = NorthernLightsLayout.Build,
        ["theme_7"] = LanternGardenLayout.Build,
        ["theme_8"] = SundownLayout.Build,
    };

    private static string? loadedAtlas;

    public static IEnumerable<string> Names => Builders.Keys;

    public static void Register()
    {
        foreach (var name in Names)
        {
            Engine.Layouts.Register(Folder + name, () => Build(name));
        }
    }

    /// <summary>Frees the last theme's atlas, for when no song is coming.</summary>
    public static void ReleaseArt()
    {
        if (loadedAtlas is not null)
        {
            Engine.Art.Release(loadedAtlas);
            loadedAtlas = null;
        }
    }

    private static SceneObject Build(string name)
    {
        // An atlas takes some ten megabytes, so only the last stays loaded, ready for the next song.
        if (loadedAtlas != name)
        {
            ReleaseArt();
        }

        loadedAtlas = name;
        return Builders[name](new ThemeArt(name)).Named(name);
    }
}
