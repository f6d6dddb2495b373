using Quadrille.Host.Graphics;

namespace Quadrille.Game.Dormant;

/// <summary>A colour as hue (a share of a full turn), saturation, brightness and alpha, each from 0 to 1.</summary>
public readonly record struct HSVColor(float H, float S, float B, float A = 1f)
{
    private const float Sectors = 6;

    public static HSVColor FromColor(Color color)
    {
        var largest = Math.Max(color.R, Math.Max(color.G, color.B));
        var spread = largest - Math.Min(color.R, Math.Min(color.G, color.B));
        if (largest <= 0 || spread == 0)
        {
            return new HSVColor(0, 0, Math.Max(largest, 0), color.A);
        }

        var sector = largest == color.R ? (color.G - color.B) / spread
            : largest == color.G ? 2 + (color.B - color.R) / spread
            : 4 + (color.R - color.G) / spread;
        return new HSVColor(WithinOneTurn(sector / Sectors), spread / largest, largest, color.A);
    }

    /// <summary>The hue goes the shorter way round. Grey has none, and takes the other colour's.</summary>
    public static HSVColor Lerp(HSVColor from, HSVColor to, float share)
    {
        var start = from.S == 0 ? to.H : from.H;
        var turn = to.S == 0 ? 0 : MathF.IEEERemainder(to.H - start, 1);
        return new HSVColor(
            WithinOneTurn(start + turn * share),
            float.Lerp(from.S, to.S, share),
            float.Lerp(from.B, to.B, share),
            float.Lerp(from.A, to.A, share));
    }

    public Color ToColor() => new(Channel(peakSector: 0), Channel(peakSector: 2), Channel(peakSector: 4), A);

    private static float WithinOneTurn(float hue) => hue - MathF.Floor(hue);

    // A channel is full within one sector of its own hue, and falls to its least over the next.
    private float Channel(int peakSector)
    {
        var distance = Math.Abs(MathF.IEEERemainder(H * Sectors - peakSector, Sectors));
        return B * (1 - S * Math.Clamp(distance - 1, 0, 1));
    }
}
