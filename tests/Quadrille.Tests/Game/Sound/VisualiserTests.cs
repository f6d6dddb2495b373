/*
 * Feeds one steady tone to several music visualisers and follows the height of their shapes. Since
 * `MenuMusic` fixes the tone's place in the spectrum, `ToneIn` can say which point or bar has to
 * rise. The shapes are compared while the music is loud, just after it turns quiet, a little later
 * and once it has stopped. Each stage relies on the heights kept from the one before.
 */
using Quadrille.Game.Dormant.Visualisers;
using Quadrille.Game.Sound.Visualisers;
using Quadrille.Host;
using Quadrille.Host.Graphics;
using Quadrille.Host.Scenes;

namespace Quadrille.Tests.Game.Sound;

public sealed class VisualiserTests : IDisposable
{
    private readonly MenuMusic music = new();

    public void Dispose() => music.Dispose();

    [IsolatedFact]
    public void EachRisesAtTheTonesFrequencySinksGraduallyAndKeepsItsShapeWithoutMusic()
    {
        var (ring, wave) = (new Polyline(), new Polyline());
        Place(new AudioVisualizerCircle(ring));
        Place(new AudioVisualizerLine(wave) { Power = 0.05f });
        var row = Place(new AudioVisualizerLineCube { BarTemplate = Bar, Power = 0.2f });
        var wheel = Place(new AudioVisualizerCube { BarTemplate = Bar, CubeMaxNum = 100, Power = 1 });
        // A `UIMusicCube` is a single bar bound to one index, so two of them are needed. In the
        // table below, index 0 stands for the bar at the tone and any other index for the bar away
        // from it.
        var (quietBar, loudBar) = (Place(new UIMusicCube(40)), Place(new UIMusicCube(ToneIn(64))));
        (Func<int, float> HeightAt, int Tone)[] shapes =
        [
            (i => ring.Points[i].Length() - 6, ToneIn(512)),
            (i => wave.Points[i].Y, ToneIn(512)),
            (i => row.Children[i].Scale.Y, ToneIn(256)),
            (i => wheel.Children[i].Scale.Y, ToneIn(128)),
            (i => (i == 0 ? loudBar : quietBar).Scale.Y, 0),
        ];
        float[] Peaks() => [.. shapes.Select(shape => shape.HeightAt(shape.Tone))];

        music.Play("long");
        music.Pass(1.5);
        var loud = Peaks();
        // Twenty places away from the tone the shapes must stay nearly flat, so the rise belongs
        // to the frequency and not to the loudness as a whole.
        Assert.All(shapes, shape => Assert.InRange(shape.HeightAt(shape.Tone + 20), -0.01, 0.03));
        Assert.All(loud, peak => Assert.InRange(peak, 0.2, 20));

        music.Manager.CurrentMusicAudioSource!.Volume = 0.05f;
        music.Pass(0.1);
        // A tenth of a second after the volume drops to 0.05, at least half of the height must
        // remain: the shapes sink and do not fall at once.
        Assert.All(Peaks().Zip(loud), pair => Assert.InRange(pair.First, pair.Second / 2, pair.Second));

        music.Pass(0.6);
        var sunk = Peaks();
        Assert.All(sunk.Zip(loud), pair => Assert.True(pair.First < pair.Second));

        music.Manager.StopMusic();
        music.Pass(1);
        // Without music the shapes are left exactly as they were, and do not go on sinking.
        Assert.Equal(sunk, Peaks());
    }

    /// <summary>
    /// The tone lies at an eighth of the spectrum: index 64 of 512 magnitudes, 32 of 256, 16 of 128
    /// and 8 of 64.
    /// </summary>
    private static int ToneIn(int magnitudes) => (int)(magnitudes * MenuMusic.ToneShare);

    private static SceneObject Bar() => new("Bar");

    private static SceneObject Place(Component visualiser) =>
        Engine.Scenes.Keep(new SceneObject("Visualiser").With(visualiser));
}
