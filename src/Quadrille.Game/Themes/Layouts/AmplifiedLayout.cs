/*
 * Builds the scene tree of a rock stage and attaches the theme component that drives it. Build
 * works in two stages: Root assembles the children and hands out the groups that are held back,
 * then the ThemeRock receives an animator made from those groups and another made from the embers.
 * The root must exist before the second stage, because Revealing is called on it. Beam and Flame
 * make the parts that are repeated with different positions and timings.
 */
using Quadrille.Game.Themes.Scenery;
using Quadrille.Host.Graphics;
using Quadrille.Host.Scenes;
using static Quadrille.Game.Themes.Scenery.ThemeParticles;
using static Quadrille.Game.Themes.Scenery.ThemeParts;

namespace Quadrille.Game.Themes.Layouts;

/// <summary>A rock stage before a jumping crowd: the rig lights up, then the sign, then the flames.</summary>
internal static class AmplifiedLayout
{
    /// <summary>
    /// Red and Amber colour both the beams and the embers, and Red the hit particles too, so a
    /// change here shows in several places.
    /// </summary>
    private const int Red = 0xFF4030;
    private const int Amber = 0xFFA860;

    public static SceneObject Build(ThemeArt art)
    {
        // The position of a group among these children does not set when it appears: the sign
        // stands before the beams but is revealed after them.
        var root = Root(
            art.Layer("stage"),
            Later(out var sign, art.Prop("emblem", 540, 760).With(new Sway(2) { Dimming = 0.25f })),
            Later(out var beams,
                Beam(art, 135, Red, degrees: 12, seconds: 3.4f),
                Beam(art, 405, Amber, degrees: -4, seconds: 4.2f),
                Beam(art, 675, Amber, degrees: 4, seconds: 4.8f),
                Beam(art, 945, Red, degrees: -12, seconds: 3.8f)),
            Later(out var flames, Flame(art, 294, seconds: 0.7f), Flame(art, 786, seconds: 0.8f)),
            art.Layer("crowd", 0, 1560).With(new Sway(0.9f) { Offset = new(0, 9) }),
            Particles(Floating(art["dot"], ParticleLook.Up, Red, Amber) with { Rate = 12, Speed = new(90, 220) })
                .As(out var embers));

        // The order of Revealing's arguments is the order of the show: beams, sign, flames.
        return root.With(new ThemeRock
        {
            AnimBackground = root.Revealing(beams, sign, flames),
            AnimParticle = embers.Thickening(),
            Skin = new TileSkin(art)
            {
                Ink = Color.Hex(0x1C1214),
                HitParticles = Hit(art["mote"], 0xFFFFFF, 0xFFEE6B, Red) with { Speed = new(400, 1100) },
            },
        });
    }

    /// <summary>
    /// The calls mirror each other about x 540: 135 and 945 turn by 12 and -12, 405 and 675 by -4
    /// and 4. Each beam has its own period, so the four do not swing in step.
    /// </summary>
    private static SceneObject Beam(ThemeArt art, float x, int color, float degrees, float seconds) =>
        art.Prop("beam", x, 400, 0.85f).Hanging().Turned(degrees).Shining(color, 0.45f)
            .With(new Sway(seconds) { Degrees = 12 });

    /// <summary>
    /// The two parts of Stretch have opposite signs, so width and height change against each other.
    /// Eight sways of 0.7 seconds last as long as seven of 0.8, so the two flames rarely match.
    /// </summary>
    private static SceneObject Flame(ThemeArt art, float x, float seconds) =>
        art.Prop("flame", x, 1288).Standing().With(new Sway(seconds) { Stretch = new(-0.06f, 0.12f), Degrees = 2 });
}
