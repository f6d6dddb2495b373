using Quadrille.Host;
using Quadrille.Host.Scenes;

namespace Quadrille.Game.Sound.Visualisers;

/// <summary>Bars, each scaled upwards by its own frequency.</summary>
/// <param name="gain">From a weighted magnitude to a bar's scale.</param>
/// <param name="tallest">The largest scale.</param>
public abstract class SpectrumBars(int magnitudes, float gain, float tallest) : SpectrumVisualiser(magnitudes)
{
    private const string BarName = "WaveCube";
    private const float Silence = 0.01f;
    private const float RestingHeight = 0.02f;

    private readonly List<SceneObject> cubes = [];
    private float[] heights = [];

    public required Func<SceneObject> BarTemplate { get; init; }

    /// <summary>The number of bars. Nothing moves unless it is below the number of magnitudes.</summary>
    public int CubeMaxNum { get; init; } = 200;

    public float Power { get; init; } = 10f;

    public float YFallOff { get; init; } = 2f;

    /// <summary>Builds the bars anew.</summary>
    public void InitCubes()
    {
        RemoveCubes();
        heights = new float[CubeMaxNum];
        for (var slot = 0; slot < CubeMaxNum; slot++)
        {
            var bar = BarTemplate().Named($"{BarName}_{slot}");
            bar.Active = true;
            Arrange(bar, (float)slot / CubeMaxNum);
            cubes.Add(Owner.AddChild(bar));
        }
    }

    public void RemoveCubes()
    {
        cubes.ForEach(bar => bar.DestroyNow());
        cubes.Clear();
    }

    /// <summary>Puts a new bar in its place, which is a share of the way along them all.</summary>
    protected abstract void Arrange(SceneObject bar, float share);

    protected override void OnStart() => InitCubes();

    protected override void OnTick()
    {
        if (cubes.Count >= Spectrum.Length || !Listen())
        {
            return;
        }

        for (var i = 0; i < cubes.Count; i++)
        {
            var level = Pair(i) * Power * gain;
            heights[i] = level < Silence ? RestingHeight : Follow(heights[i], level, Engine.Time.Delta * YFallOff);
            cubes[i].Scale = new Vector2(1, Math.Clamp(heights[i], 0, tallest));
        }
    }
}
