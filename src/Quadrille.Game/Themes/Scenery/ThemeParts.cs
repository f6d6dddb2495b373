using Quadrille.Game.Themes.Changes;
using Quadrille.Host.Animation;
using Quadrille.Host.Graphics;
using Quadrille.Host.Scenes;

namespace Quadrille.Game.Themes.Scenery;

/// <summary>The parts that the layouts of all themes are put together from.</summary>
internal static class ThemeParts
{
    private const int SortingOrder = -100;
    private const int Columns = 4;
    private const float DividerWidth = 2;
    private const float RippleSize = 170;

    private static readonly Color DividerColor = Color.White.WithAlpha(0.2f);

    /// <summary>The scenery from back to front, under the lines between the columns.</summary>
    public static SceneObject Root(params SceneObject[] scenery) =>
        new SceneObject("Theme") { SortingOrder = SortingOrder }
            .With(scenery)
            .With(Enumerable.Range(1, Columns - 1).Select(Divider));

    /// <summary>Scenery that stays hidden until a star shows it.</summary>
    public static SceneObject Later(out SceneObject group, params SceneObject[] scenery) =>
        group = new SceneObject("Later").With(new FadeIn()).With(scenery).Hidden();

    /// <summary>An emitter in the middle of the screen, perhaps with colours for each colour step.</summary>
    public static SceneObject Particles(ParticleLook look, params ColorRange[] steps)
    {
        var particles = new SceneObject("Particles").With(new ParticleEmitter(look));
        return steps is [] ? particles : particles.With(new ThemeParticleColorChange(steps));
    }

    /// <summary>A ring and not a disc, so that it neither flashes the screen nor costs a layer of drawing.</summary>
    public static SceneObject Ripple() => new SceneObject("Ripple").Sized(RippleSize)
        .With(new Shape(Color.White.WithAlpha(0.2f), Shape.Round) { Outline = 4, Softness = 3 });

    /// <summary>An animator that shows one group at each star.</summary>
    public static Animator Revealing(this SceneObject root, params SceneObject[] groups) =>
        root.Add(AtEachStar((star, _) => groups[star].Active = true));

    /// <summary>An animator that lets particles surge at each star, and settle thicker than before.</summary>
    public static Animator Thickening(this SceneObject particles)
    {
        const float SurgeRate = 40;
        const float SurgeSeconds = 1;
        var emitter = particles.Require<ParticleEmitter>();
        var fullRate = emitter.Rate;
        float RateWith(int stars) => fullRate * (stars + 1) / (AnimatedTheme.StarStates.Count + 1);

        emitter.Rate = RateWith(0);
        return particles.Add(AtEachStar((star, tween) =>
            tween.Value(SurgeRate, RateWith(star + 1), SurgeSeconds, rate => emitter.Rate = rate)));
    }

    private static Animator AtEachStar(Action<int, Tween> describe)
    {
        var animator = new Animator();
        foreach (var (star, state) in AnimatedTheme.StarStates.Index())
        {
            animator.State(state, tween => describe(star, tween));
        }

        return animator;
    }

    private static SceneObject Divider(int column) =>
        ThemeArt.Spot("Divider", column * Display.Width / Columns, Display.Height / 2)
            .Sized(DividerWidth, Display.Height)
            .With(new Shape(DividerColor));
}
