/*
 * Builds a concert stage whose lights are revealed in three groups. Root creates the children and
 * hands out the candles, spotlights and footlights together with the floating notes; the
 * ThemeNormal is attached afterwards, because its background animator is made from the finished
 * root.
 */
using Quadrille.Game.Themes.Scenery;
using Quadrille.Host.Graphics;
using Quadrille.Host.Scenes;
using static Quadrille.Game.Themes.Scenery.ThemeParticles;
using static Quadrille.Game.Themes.Scenery.ThemeParts;

namespace Quadrille.Game.Themes.Layouts;

/// <summary>Ivory keys on a stage whose lights come up: the chandelier, the spotlights, the footlights.</summary>
internal static class ConcertHallLayout
{
    public static SceneObject Build(ThemeArt art)
    {
        // Only the candles are held back: the chandelier itself is a plain child and does not wait
        // for the reveal.
        var root = Root(
            art.Layer("hall"),
            art.Prop("chandelier", 540, 405),
            Later(out var candles, art.Prop("candles", 540, 635).With(new Sway(2.3f) { Dimming = 0.2f })),
            Later(out var spotlights, Spotlight(art, 150, 18, seconds: 7), Spotlight(art, 930, -18, seconds: 9)),
            Later(out var footlights,
                art.Layer("footlights", 0, 1420),
                art.Prop("glow", 540, 1380).Sized(900, 420).Shining(0xFFB860, 0.45f)),
            Particles(Floating(art["mote"], ParticleLook.Up, 0xD9A441, 0xF6DC8C) with { Rate = 6 }).As(out var notes));

        // The arguments of Revealing set the order in which the lights come up.
        return root.With(new ThemeNormal
        {
            AnimBackground = root.Revealing(candles, spotlights, footlights),
            AnimParticle = notes.Thickening(),
            Skin = new TileSkin(art)
            {
                Ink = Color.Hex(0x7A5214),
                HitParticles = Hit(art["mote"], 0xFFFFFF, 0xFFD873),
            },
        });
    }

    /// <summary>
    /// The two calls mirror each other about x 540, at 150 and 930 with 18 and -18 degrees. Their
    /// periods of 7 and 9 seconds keep them from swinging together.
    /// </summary>
    private static SceneObject Spotlight(ThemeArt art, float x, float degrees, float seconds) =>
        art.Prop("beam", x, 110, 1.15f).Hanging().Turned(degrees).Shining(0xFFE0A8, 0.4f)
            .With(new Sway(seconds) { Degrees = 5 });
}
