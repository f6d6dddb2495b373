/*
 * Builds a garden whose sky, blossom, petals and tiles take their colours from the current colour
 * step. Root hands out the lanterns, the pond and the sky lanterns, which the ThemePop attached to
 * the same root shows at its three steps, along with the burst and the ripple. The whole is one
 * expression, since Root's out variables are assigned before the arguments of With are evaluated.
 */
using Quadrille.Game.Themes.Changes;
using Quadrille.Game.Themes.Scenery;
using Quadrille.Host.Graphics;
using Quadrille.Host.Scenes;
using static Quadrille.Game.Themes.Scenery.ThemeParticles;
using static Quadrille.Game.Themes.Scenery.ThemeParts;

namespace Quadrille.Game.Themes.Layouts;

/// <summary>Paper lanterns in a garden through three seasons, lit on a string, on the pond and in the sky.</summary>
internal static class LanternGardenLayout
{
    /// <summary>
    /// Handed to the tile skin, in the same order of steps as Petals.
    /// </summary>
    private static readonly Color[] Paper = [Color.Hex(0xFFE8B0), Color.Hex(0xFFD0DC), Color.Hex(0xE0FFD0)];

    /// <summary>
    /// An entry's position is its colour step. The blossom takes the lower colour of each range and
    /// the falling petals the whole range, so the two match. A step beyond the last entry leaves
    /// the blossom's colour as it was.
    /// </summary>
    private static readonly ColorRange[] Petals =
        [ColorRange.Hex(0xF08CB8, 0xFFD0E4), ColorRange.Hex(0x8CD890, 0xE0F8B0), ColorRange.Hex(0xF08A3C, 0xFFC860)];

    /// <summary>
    /// The sky lanterns come early among the children but are shown last, as StepThreeShows.
    /// </summary>
    public static SceneObject Build(ThemeArt art) => Root(
        art.ChangingSky(),
        Later(out var sky, Particles(Floating(art["sky_lantern"], ParticleLook.Up) with
        {
            Rate = 3,
            Area = new(Display.Width, 700),
            Seconds = new(7, 10),
            Scale = new(0.6f, 1.3f),
            FadeIn = 0.08f,
        })),
        art.Layer("garden", 0, 860),
        art.Layer("branch", 560, 330),
        art.Layer("blossom", 560, 330).With(new ThemeColorChange([.. Petals.Select(range => range.Min)])),
        Later(out var lanterns, art.Layer("lanterns", 0, 660).With(new Sway(4) { Offset = new(0, 5) })),
        Later(out var pond, Lotus(art, 200, 1660, 1), Lotus(art, 520, 1580, 0.7f), Lotus(art, 880, 1700, 1.1f)),
        Particles(Floating(art["mote"], direction: -115) with { Rate = 4, Spin = 90 }, Petals),
        Particles(Celebration(art["spark"], 0xFFE8A0, 0xFF8A3C)).As(out var burst),
        Ripple().As(out var ripple))
        .With(new ThemePop
        {
            StepOneShows = [lanterns],
            StepTwoShows = [pond],
            StepThreeShows = [sky],
            SwitchEffect = burst.Require<ParticleEmitter>(),
            RippleEffect = ripple,
            Skin = new TileSkin(art, Paper)
            {
                Ink = Color.Hex(0x6B2A1E),
                HitParticles = Hit(art["mote"], 0xFFFFFF, 0xFFB0CC, 0xFFD080),
            },
        });

    /// <summary>
    /// The scale also sets the period: the flowers at 0.7, 1 and 1.1 sway over 4.2, 6 and 6.6
    /// seconds, so they do not move as one.
    /// </summary>
    private static SceneObject Lotus(ThemeArt art, float x, float y, float scale) =>
        art.Prop("lotus", x, y, scale).With(new Sway(6 * scale) { Offset = new(18, 3), Degrees = 2 });
}
