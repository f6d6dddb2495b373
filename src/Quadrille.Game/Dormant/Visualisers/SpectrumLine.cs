using Quadrille.Game.Sound.Visualisers;
using Quadrille.Host.Graphics;

namespace Quadrille.Game.Dormant.Visualisers;

/// <summary>A line with a point for each of the lower frequencies, moved on every fixed step.</summary>
public abstract class SpectrumLine(Polyline line, bool isClosed) : SpectrumVisualiser(magnitudes: 2 * PointCount)
{
    protected const int PointCount = 256;

    private readonly float[] heights = new float[PointCount];

    public float Power { get; init; } = 10f;

    /// <summary>How fast a point sinks.</summary>
    public float Grav { get; init; } = 2f;

    public float Width { get; init; } = 0.5f;

    protected abstract float NextHeight(int index, float height);

    /// <summary>Where a point lies at a height; with none, before any music has been heard.</summary>
    protected abstract Vector2 PointAt(int index, float? height);

    protected override void OnCreate()
    {
        (line.Thickness, line.IsClosed) = (Width, isClosed);
        line.Points.Clear();
        line.Points.AddRange(Enumerable.Range(0, PointCount).Select(index => PointAt(index, height: null)));
    }

    protected override void OnFixedStep()
    {
        if (!Listen())
        {
            return;
        }

        for (var i = 0; i < PointCount; i++)
        {
            heights[i] = NextHeight(i, heights[i]);
            line.Points[i] = PointAt(i, heights[i]);
        }
    }
}
