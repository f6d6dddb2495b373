/*
 * Feeds pure tones through the mixer and checks what the spectrum reads and how the toys that
 * follow it respond. The constructor joins one sound source to an AudioSpectrum, whose levels are
 * static, so toys need no reference to it. Tests place their toys first, then call Play, which
 * swaps the clip and runs the host long enough for the levels to rise. Movement is judged by
 * comparing snapshots taken before and after.
 */
using Quadrille.Game.Dormant.SpectrumToys;
using Quadrille.Host;
using Quadrille.Host.Audio;
using Quadrille.Host.Graphics;
using Quadrille.Host.Scenes;
using Quadrille.Tests.Host.Audio;

namespace Quadrille.Tests.Game.Dormant;

public sealed class SpectrumToyTests : IDisposable
{
    /// <summary>
    /// The two constants belong together: a 2000 Hz tone lands in band 4, so changing one means
    /// changing the other.
    /// </summary>
    private const int ToneBand = 4;
    private const double ToneHertz = 2000;

    private readonly TestHost host = new();
    private readonly SoundSource source;

    public SpectrumToyTests()
    {
        source = Engine.Mixer.CreateSource();
        host.Add(new AudioSpectrum(source));
    }

    public void Dispose() => host.Dispose();

    [IsolatedTheory]
    [InlineData(170, 1)]
    [InlineData(ToneHertz, ToneBand)]
    [InlineData(21_900, 7)]
    public void AToneFillsItsBandWhichFallsBackByEighths(double hertz, int band)
    {
        Play(hertz);
        Assert.InRange(AudioSpectrum.Level(band), 0.7, 1);

        // Amplitude is read before the stop because one silent step already lowers it to seven
        // eighths, while the raw band drops to 0 at once.
        var amplitude = AudioSpectrum.Amplitude;
        source.Stop();
        host.Step();
        Assert.Equal(0, AudioSpectrum.FreqBand[band]);
        Assert.Equal(amplitude * 7 / 8, AudioSpectrum.Amplitude, 0.001);
    }

    [IsolatedFact]
    public void AToneMovesEveryToyThatFollowsItsBandAndNoneThatFollowsAnother()
    {
        using var log = new LogRecorder();
        // The last three toys are given no band here, yet the tone must move them too.
        var moved = Followers(ToneBand)
            .Concat([new BarrasAltura(), new GetCompleteTime(), new InstanciateCubes512(Piece)]).Select(Place).ToList();
        var still = Followers(band: 1).Select(Place).ToList();
        // One silent step lets the toys take up their resting look, so start-up changes are not
        // mistaken for a response to the tone.
        host.Step();
        var before = moved.Concat(still).ToDictionary(toy => toy, Look);

        Play(ToneHertz);

        Assert.All(moved, toy => Assert.False(before[toy].SequenceEqual(Look(toy)), toy.Name));
        Assert.All(still, toy => Assert.True(before[toy].SequenceEqual(Look(toy)), toy.Name));
        Assert.Empty(log.Errors);
    }

    [IsolatedFact]
    public void AToneReachesTheToysThatSteerSomethingElse()
    {
        // Black, clear and a nearest reach of 0 make the three levels start at 0, so one range
        // check serves them all afterwards.
        var (look, veil, emitter) = (new Shape(Color.Black), new Shape(Color.Clear), new ParticleEmiter(Piece));
        host.Add(new MaterialesCol(look, Color.Black, Color.White));
        host.Add(new PostEffectsControl(veil, strongest: 1));
        host.Add(new ControlParticulas(emitter, nearest: 0, furthest: 1));
        // A local function, because the levels must be read afresh before and after the tone.
        float[] Levels() => [look.Color.R, veil.Color.A, emitter.Reach];
        host.Step();
        Assert.All(Levels(), level => Assert.Equal(0, level));

        Play(ToneHertz);
        Assert.All(Levels(), level => Assert.InRange(level, 0.9, 1));
    }

    [IsolatedFact]
    public void ALongToneFiresOneBulletWhichFliesAndEnds()
    {
        var gun = host.Add(new DisparoPorBanda(Piece, new Vector2(0, 100))).Owner;
        Play(ToneHertz);
        // The clip lasts 3 seconds and starts at 0.1, so it still has sound left at both checks. A
        // held tone therefore gives one bullet, not a stream of them.
        host.Run(1);
        Assert.InRange(Assert.Single(gun.Children).Position.Y, 200, 240);

        host.Run(1);
        Assert.Empty(gun.Children);
    }

    private static SceneObject Piece() => new("Piece");

    /// <summary>
    /// Builds new components on each call, so one test can place a set on the tone's band and
    /// another on a quiet band.
    /// </summary>
    private static IEnumerable<Component> Followers(int band) =>
    [
        new ScaleAmplitude { Band = band }, new TamanoCubo { Band = band }, new GiraAmplitud { Band = band },
        new DisparoPorBanda(Piece, Vector2.One) { Band = band }, new LucesRitmo { Band = band },
        new ParticleEmiter(Piece) { Band = band }, new PotenAmplitud { Band = band }, new ScaleCentro { Band = band },
        new CameraShackeControl { Band = band }, new PuntoMaximo { Band = band }, new RandomTriangulos { Band = band },
        new TriangulitosGiratorios { Band = band }, new TriangulosGiratorios { Band = band }, new Naves { Band = band },
    ];

    /// <summary>All that a toy can change of itself and its children, to a tenth.</summary>
    private static double[] Look(SceneObject toy) =>
    [
        .. toy.SelfAndDescendants()
            .SelectMany(each => new[]
            {
                each.Position.X, each.Position.Y, each.Scale.X, each.Scale.Y, each.Rotation, each.Opacity,
            })
            .Select(value => Math.Round(value, 1)),
    ];

    /// <summary>
    /// Gives the toy one child per band, 10 apart, for those toys that move their children instead
    /// of themselves. Look reads these children as well.
    /// </summary>
    private SceneObject Place(Component toy) => host.Screen.AddChild(new SceneObject(toy.GetType().Name)
        .With(toy)
        .With(Enumerable.Range(0, AudioSpectrum.BandCount).Select(i => Piece().At(10 * i, 0))));

    /// <summary>
    /// Starts 0.1 seconds into the clip and runs for as long again, so the levels have risen by the
    /// time it returns.
    /// </summary>
    private void Play(double hertz)
    {
        source.Clip = Sounds.Tone(hertz, seconds: 3);
        source.PlayFrom(0.1);
        host.Run(0.1);
    }
}
