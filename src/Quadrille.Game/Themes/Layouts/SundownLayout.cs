/*
 * Builds one theme's scene tree from ThemeArt pictures, stacked in argument order from back to
 * front. Groups wrapped in Later start hidden, and their out variables hand them to the ThemePop
 * at the end, which shows them as stars are won. The burst and the ripple reach it in the same
 * way.
 */
using Quadrille.Game.Themes.Scenery;
using Quadrille.Host.Graphics;
using Quadrille.Host.Scenes;
using static Quadrille.Game.Themes.Scenery.ThemeParticles;
using static Quadrille.Game.Themes.Scenery.ThemeParts;

namespace Quadrille.Game.Themes.Layouts;

/// <summary>Glass tiles before mountains at sunset, by moonlight and at dawn.</summary>
internal static class SundownLayout
{
    /// <summary>
    /// The out variables are set while Root's arguments are evaluated, so the ThemePop has to come
    /// after them. Faint sets the picture's colour and Sway the object's opacity, so the halo keeps
    /// its 0.8 while its opacity swings between 1 and 0.5.
    /// </summary>
    public static SceneObject Build(ThemeArt art) => Root(
        art.ChangingSky(),
        Later(out var first,
            art.Layer("halo", 60, 500).Faint(0.8f).With(new Sway(5) { Dimming = 0.5f }),
            art.Prop("birds", 420, 820).With(new Drift(right: 26), new Sway(4) { Offset = new(0, 14) })),
        Later(out var clouds,
            art.Prop("cloud", 200, 900).Faint(0.25f).With(new Drift(right: 14)),
            art.Prop("cloud", 860, 700, 0.8f).Faint(0.18f).With(new Drift(right: 9))),
        Later(out var comets, Comet(art, 300, 500, speed: 420), Comet(art, 900, 200, speed: 310)),
        art.Layer("mountains", 0, 1030).TintedByStep(0x3C1868, 0x1C2070, 0x0A3C52),
        Later(out var village, art.Layer("village", 0, 1480)),
        Later(out var fireflies, Particles(
            Floating(art["spark"], ParticleLook.Up) with { IsAdditive = true },
            ColorRange.Hex(0xFFC94D, 0xFF8FC0),
            ColorRange.Hex(0x9DB4FF, 0xFFFFFF),
            ColorRange.Hex(0xE8FF9A, 0x35E0D0))),
        Particles(Celebration(art["spark"], 0xFFFFFF, 0xFFC94D)).As(out var burst),
        Ripple().As(out var ripple))
        .With(new ThemePop
        {
            StepOneShows = [first],
            StepTwoShows = [clouds, village],
            StepThreeShows = [comets, fireflies],
            SwitchEffect = burst.Require<ParticleEmitter>(),
            RippleEffect = ripple,
            Skin = new TileSkin(art)
            {
                Ink = Color.Hex(0x14093A),
                Marks = Color.White,
                HitParticles = Hit(art["dot"], 0xFFFFFF, 0xFFC94D, 0x35E0D0),
            },
        });

    /// <summary>
    /// Drift brings a comet back after a lap of the screen's width plus its own, so different
    /// speeds keep changing the gap between two comets.
    /// </summary>
    private static SceneObject Comet(ThemeArt art, float x, float y, float speed) =>
        art.Prop("comet", x, y).Shining(strength: 0.7f).With(new Drift(right: speed));
}
