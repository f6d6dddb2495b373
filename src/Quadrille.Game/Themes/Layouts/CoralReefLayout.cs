/*
 * Builds an underwater scene that gains visitors as the theme advances. Root creates the water,
 * the kelp and the bubbles and hands out three groups of animals, from which the background
 * animator is then made on the finished root. Shoal and Jellyfish derive motion from scale, so
 * that one number changes size and speed together.
 */
using Quadrille.Game.Themes.Scenery;
using Quadrille.Host.Graphics;
using Quadrille.Host.Scenes;
using static Quadrille.Game.Themes.Scenery.ThemeParticles;
using static Quadrille.Game.Themes.Scenery.ThemeParts;

namespace Quadrille.Game.Themes.Layouts;

/// <summary>Shells sinking through a reef, which fish, jellyfish and at last a whale come to visit.</summary>
internal static class CoralReefLayout
{
    public static SceneObject Build(ThemeArt art)
    {
        // The whale is the first group here but the last to be revealed, since only Revealing's
        // arguments set that order. Its negative drift carries it against the fish.
        var root = Root(
            art.Layer("water"),
            Later(out var whale,
                art.Prop("whale", 700, 820).Faint(0.8f).With(new Drift(right: -24), new Sway(7) { Degrees = 3 })),
            Later(out var fish, Shoal(art, 260, 1100, scale: 1), Shoal(art, 700, 560, scale: 0.65f)),
            Later(out var jellyfish,
                Jellyfish(art, 880, 1120, scale: 1),
                Jellyfish(art, 150, 760, scale: 0.8f),
                Jellyfish(art, 560, 1560, scale: 0.65f)),
            art.Prop("kelp", 50, 1740).Standing().With(new Sway(5) { Degrees = 4 }),
            art.Prop("kelp", 1030, 1720).Standing().With(new Sway(6) { Degrees = -4 }),
            Particles(Floating(art["mote"], ParticleLook.Up, 0x8FE0F5)).As(out var bubbles));

        return root.With(new ThemeNormal
        {
            AnimBackground = root.Revealing(fish, jellyfish, whale),
            AnimParticle = bubbles.Thickening(),
            Skin = new TileSkin(art)
            {
                Ink = Color.Hex(0x8A2432),
                HitParticles = Hit(art["mote"], 0xFFFFFF, 0x8FF5EA) with { Gravity = new(0, 900), Spin = 0 },
            },
        });
    }

    /// <summary>
    /// A smaller shoal is also fainter and slower, as if farther away. Scale 0.65 gives an opacity
    /// of 0.52, a drift of 45.5 and a sway of about 6.2 seconds, against 0.8, 70 and 4 at scale 1.
    /// The scale is a divisor and must not be 0.
    /// </summary>
    private static SceneObject Shoal(ThemeArt art, float x, float y, float scale) =>
        art.Prop("shoal", x, y, scale).Faint(0.8f * scale)
            .With(new Drift(right: 70 * scale), new Sway(4 / scale) { Offset = new(0, 24) });

    /// <summary>
    /// Here the period shrinks with the scale, unlike in Shoal: at 0.65 a jellyfish rises at only
    /// 16.9 but pulses every 1.69 seconds instead of 2.6.
    /// </summary>
    private static SceneObject Jellyfish(ThemeArt art, float x, float y, float scale) =>
        art.Prop("jellyfish", x, y, scale)
            .With(new Drift(up: 26 * scale), new Sway(2.6f * scale) { Stretch = new(0.07f, -0.07f) });
}
