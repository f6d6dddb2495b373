/*
 * Builds a candy landscape whose sky, hills and balloons depend on the theme's colour step. Root
 * hands out the groups that appear later, the burst and the ripple, and the ThemePop attached to
 * the same root takes them directly, without an animator for the background. This can be one
 * expression because the arguments of Root are evaluated, and their out variables assigned, before
 * those of With. Balloon makes the parts that choose their own colour.
 */
using Quadrille.Game.Themes.Changes;
using Quadrille.Game.Themes.Scenery;
using Quadrille.Host.Animation;
using Quadrille.Host.Graphics;
using Quadrille.Host.Scenes;
using static Quadrille.Game.Themes.Scenery.ThemeParticles;
using static Quadrille.Game.Themes.Scenery.ThemeParts;

namespace Quadrille.Game.Themes.Layouts;

/// <summary>Chocolate bars over hills of icing, in three flavours, with lollipops, a rainbow and balloons.</summary>
internal static class CandyLandLayout
{
    /// <summary>
    /// One palette for the falling sprinkles, the burst and the hit particles.
    /// </summary>
    private static readonly int[] Sprinkles = [0xFFFFFF, 0xFFE066, 0x5CE8C8, 0xFF4D88];

    /// <summary>
    /// The ThemePop properties, not the order of the children, decide which group belongs to which
    /// step: the lollipops come first, although the rainbow stands before them.
    /// </summary>
    public static SceneObject Build(ThemeArt art) => Root(
        art.ChangingSky(),
        Later(out var rainbow, art.Layer("rainbow", 40, 700).Faint(0.85f)),
        art.Prop("cloud", 200, 760).Faint(0.7f).With(new Drift(right: 16)),
        art.Prop("cloud", 860, 580, 0.75f).Faint(0.5f).With(new Drift(right: 10)),
        Later(out var lollipops,
            art.Prop("stick", 150, 1150),
            art.Prop("lollipop", 150, 1000).With(new Drift { DegreesPerSecond = 40 }),
            art.Prop("stick", 930, 1170),
            art.Prop("lollipop", 930, 1030, 0.85f).With(new Drift { DegreesPerSecond = -50 })),
        art.Layer("hills", 0, 960).TintedByStep(0xFFFFFF, 0xD8ECFF, 0xFFE8D0),
        Later(out var party,
            Balloon(art, 130, 640, step: 0),
            Balloon(art, 420, 1500, step: 1),
            Balloon(art, 690, 900, step: 2),
            Balloon(art, 960, 1350, step: 1),
            Particles(Floating(art["mote"], ParticleLook.Down, Sprinkles) with { Spin = 120 })),
        Particles(Celebration(art["mote"], Sprinkles)).As(out var burst),
        Ripple().As(out var ripple))
        .With(new ThemePop
        {
            StepOneShows = [lollipops],
            StepTwoShows = [rainbow],
            StepThreeShows = [party],
            SwitchEffect = burst.Require<ParticleEmitter>(),
            RippleEffect = ripple,
            Skin = new TileSkin(art) { Ink = Color.Hex(0xFFF1DC), HitParticles = Hit(art["mote"], Sprinkles) },
        });

    /// <summary>It takes its colour as it is let go, so many steps ahead of the sky's.</summary>
    private static SceneObject Balloon(ThemeArt art, float x, float y, int step)
    {
        const string LetGo = "LetGo";
        // A ThemeSprite does not follow colour changes by itself, so a balloon keeps its colour
        // when the sky changes later. The instance that the animator's callback captures must be
        // the one attached below, because it looks for the image on its owner.
        var color = new ThemeSprite(art.Steps("balloon"));
        var animator = new Animator { FirstState = LetGo }.State(LetGo, tween => tween.Then(() => color.SetStep(step)));
        // The picture balloon_0 stays if the chosen step has no sprite. The step also varies the
        // motion: steps 0, 1 and 2 rise at 50, 62 and 74 and sway over 3, 4 and 5 seconds.
        return art.Prop("balloon_0", x, y)
            .With(color, animator, new Drift(up: 50 + 12 * step), new Sway(3 + step) { Degrees = 6 });
    }
}
