namespace Quadrille.Host.Graphics;

/// <summary>The numbers between two ends, to pick one from.</summary>
public readonly record struct Interval(float Min, float Max)
{
    public float Pick(Random random) => float.Lerp(Min, Max, random.NextSingle());
}
