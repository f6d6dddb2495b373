/*
 * Builds a winter lake under an aurora, in three stages of light. Root creates the children and
 * hands out the groups, named after their turn, and the snow; the ThemeNormal is attached
 * afterwards, because its background animator is made from the finished root.
 */
using Quadrille.Game.Themes.Scenery;
using Quadrille.Host.Graphics;
using Quadrille.Host.Scenes;
using static Quadrille.Game.Themes.Scenery.ThemeParticles;
using static Quadrille.Game.Themes.Scenery.ThemeParts;

namespace Quadrille.Game.Themes.Layouts;

/// <summary>Ice over a winter lake: the aurora rises, the cabin is lit, the moon comes out.</summary>
internal static class NorthernLightsLayout
{
    public static SceneObject Build(ThemeArt art)
    {
        // The groups are created as third, first, second but revealed by name, so a new part
        // belongs in the group of its turn. The violet aurora and the moon share a group and
        // appear together.
        var root = Root(
            art.Layer("night"),
            Later(out var third, Aurora(art, "aurora_violet", 100, 240, seconds: 11), art.Prop("moon", 170, 420)),
            Later(out var first, Aurora(art, "aurora_green", -40, 520, seconds: 8)),
            Later(out var second,
                art.Layer("cabin_light", 620, 1520),
                art.Prop("glow", 480, 1460).Sized(900, 200).Shining(0x4DFFB0, 0.4f)),
            Particles(Floating(art["mote"], ParticleLook.Down, 0xFFFFFF, 0xB8DCFF) with { Rate = 12, Spin = 60 })
                .As(out var snow));

        return root.With(new ThemeNormal
        {
            AnimBackground = root.Revealing(first, second, third),
            AnimParticle = snow.Thickening(),
            Skin = new TileSkin(art)
            {
                Ink = Color.Hex(0x1C5498),
                HitParticles = Hit(art["mote"], 0xFFFFFF, 0x9CD6FF, 0x7DFFC8),
            },
        });
    }

    /// <summary>
    /// The periods of 8 and 11 seconds keep the two auroras out of step. Only the strength is
    /// passed to Shining, which leaves the colour at its default.
    /// </summary>
    private static SceneObject Aurora(ThemeArt art, string picture, float left, float top, float seconds) =>
        art.Layer(picture, left, top).Shining(strength: 0.7f)
            .With(new Sway(seconds) { Offset = new(30, 0), Stretch = new(0, 0.1f), Dimming = 0.3f });
}
