using Quadrille.Host.Graphics;

namespace Quadrille.Game.Dormant.Levels;

/// <summary>A colour's place on the wheel: from 0 at red, through green and blue, to 1 at red again.</summary>
internal static class Hue
{
    private const float Sectors = 6;

    public static float Of(Color color)
    {
        var (red, green, blue, _) = color;
        var brightest = Math.Max(red, Math.Max(green, blue));
        var spread = brightest - Math.Min(red, Math.Min(green, blue));
        if (spread == 0)
        {
            return 0;
        }

        var sector = brightest == red ? (green - blue) / spread
            : brightest == green ? 2 + (blue - red) / spread
            : 4 + (red - green) / spread;
        return (sector + Sectors) % Sectors / Sectors;
    }

    /// <summary>The brightest colour of a hue and saturation.</summary>
    public static Color ToColor(float hue, float saturation)
    {
        return new Color(Channel(peakSector: 0), Channel(peakSector: 2), Channel(peakSector: 4));

        float Channel(float peakSector)
        {
            var distance = Math.Abs(MathF.IEEERemainder(hue * Sectors - peakSector, Sectors));
            return 1 - saturation * Math.Clamp(distance - 1, 0, 1);
        }
    }
}
