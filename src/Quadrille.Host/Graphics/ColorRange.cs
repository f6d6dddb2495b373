namespace Quadrille.Host.Graphics;

/// <summary>The colours between two ends, to pick one from.</summary>
public readonly record struct ColorRange(Color Min, Color Max)
{
    public static ColorRange Hex(int min, int max, float alpha = 1f) =>
        new(Color.Hex(min, alpha), Color.Hex(max, alpha));

    public Color Pick(Random random) => Color.Lerp(Min, Max, random.NextSingle());
}
