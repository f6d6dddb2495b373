/*
 * Extension methods that change a scene object in place and return it, so that a layout can chain
 * them. Faint and Shining go through Tinted, which replaces the whole colour, so the last call's
 * colour wins. These need a Visual already on the object, while TintedByStep adds a component to
 * it.
 */
using Quadrille.Game.Themes.Changes;
using Quadrille.Host.Graphics;
using Quadrille.Host.Scenes;

namespace Quadrille.Game.Themes.Scenery;

/// <summary>The words in which a theme's layout colours its scenery. Each gives its object back.</summary>
internal static class Props
{
    public static SceneObject Tinted(this SceneObject prop, int rgb, float alpha = 1)
    {
        prop.Require<Visual>().Color = Color.Hex(rgb, alpha);
        return prop;
    }

    public static SceneObject Faint(this SceneObject prop, float alpha) => prop.Tinted(0xFFFFFF, alpha);

    /// <summary>Adds light of this colour to what lies behind.</summary>
    public static SceneObject Shining(this SceneObject prop, int rgb = 0xFFFFFF, float strength = 1)
    {
        prop.Require<Visual>().IsAdditive = true;
        return prop.Tinted(rgb, strength);
    }

    public static SceneObject TintedByStep(this SceneObject prop, params int[] rgbs) =>
        prop.With(new ThemeColorChange([.. rgbs.Select(rgb => Color.Hex(rgb))]));

    /// <summary>
    /// Replaces the rotation; a Sway then swings about this angle.
    /// </summary>
    public static SceneObject Turned(this SceneObject prop, float degrees)
    {
        prop.Rotation = degrees;
        return prop;
    }

    public static SceneObject Hanging(this SceneObject prop) => prop.Pivoted(0.5f, 1);

    public static SceneObject Standing(this SceneObject prop) => prop.Pivoted(0.5f, 0);
}
