/*
 * Builds a night skyline that lights up in three stages. Root creates the children and hands out
 * the windows, the ring, the lasers and the drifting pixels; then the ThemeEDM gets one animator
 * made from the first three and one made from the pixels. It is attached in a second statement
 * because Revealing needs the finished root.
 */
using Quadrille.Game.Themes.Scenery;
using Quadrille.Host.Graphics;
using Quadrille.Host.Scenes;
using static Quadrille.Game.Themes.Scenery.ThemeParticles;
using static Quadrille.Game.Themes.Scenery.ThemeParts;

namespace Quadrille.Game.Themes.Layouts;

/// <summary>A skyline over a grid: its windows light up, a neon ring rises, lasers sweep the sky.</summary>
internal static class NeonCityLayout
{
    /// <summary>
    /// Cyan and Magenta are shared by the lasers, the pixels and the hit particles.
    /// </summary>
    private const int Cyan = 0x35E0F0;
    private const int Magenta = 0xFF5CE0;

    public static SceneObject Build(ThemeArt art)
    {
        var root = Root(
            art.Layer("sky"),
            Later(out var ring, art.Prop("ring", 540, 800).With(new Drift { DegreesPerSecond = 12 })),
            Later(out var lasers,
                Laser(art, 200, Cyan, seconds: 5),
                Laser(art, 420, Magenta, seconds: 6.5f),
                Laser(art, 660, Cyan, seconds: 8),
                Laser(art, 880, Magenta, seconds: 5.7f)),
            art.Layer("city", 0, 500),
            Later(out var windows, art.Layer("windows", 0, 760)),
            Particles(Floating(art["mote"], ParticleLook.Up, Cyan, Magenta) with { Spread = 0, Rate = 5 })
                .As(out var pixels));

        // Revealing's arguments set the order: the windows come first, although they are the last
        // group added above.
        return root.With(new ThemeEDM
        {
            AnimBackground = root.Revealing(windows, ring, lasers),
            AnimParticle = pixels.Thickening(),
            Skin = new TileSkin(art)
            {
                Ink = Color.Hex(0x0B4A3C),
                HitParticles = Hit(art["mote"], Cyan, Magenta, 0xE9FF70) with { Gravity = default, IsAdditive = true },
            },
        });
    }

    /// <summary>
    /// The sign of the sway depends on the half of the screen, so lasers on the left and on the
    /// right sweep in opposite directions; one exactly in the middle would count as right. The half
    /// turn makes a hanging beam point upwards from y 1220.
    /// </summary>
    private static SceneObject Laser(ThemeArt art, float x, int color, float seconds) =>
        art.Prop("laser", x, 1220).Hanging().Turned(180).Shining(color)
            .With(new Sway(seconds) { Degrees = x < Display.Width / 2 ? 26 : -26 });
}
