/*
 * Replaces single colour channels of a visual, and converts colours to and from HTML text.
 */
using System.Globalization;
using Quadrille.Host.Graphics;

namespace Quadrille.Game.Dormant.Widgets;

public static class GraphicExtensions
{
    public static void SetAlpha(this Visual graphic, float alpha) => graphic.Color = graphic.Color with { A = alpha };

    public static void SetRed(this Visual graphic, float red) => graphic.Color = graphic.Color with { R = red };

    public static void SetGreen(this Visual graphic, float green) => graphic.Color = graphic.Color with { G = green };

    public static void SetBlue(this Visual graphic, float blue) => graphic.Color = graphic.Color with { B = blue };

    /// <summary>As RRGGBBAA.</summary>
    public static string ToHtmlStringRGBA(this Color color) =>
        Convert.ToHexString([ToByte(color.R), ToByte(color.G), ToByte(color.B), ToByte(color.A)]);

    /// <summary>Reads #RGB, #RGBA, #RRGGBB, #RRGGBBAA or a colour's name. Anything else is opaque white.</summary>
    public static Color ToColor(this string html)
    {
        if (!html.StartsWith('#'))
        {
            var named = System.Drawing.Color.FromName(html);
            // FromName does not throw on an unknown name but returns a colour that is not a known
            // one, which becomes white here.
            return named.IsKnownColor ? Color.Hex(named.ToArgb(), named.A / 255f) : Color.White;
        }

        // The short forms double each digit, so #F80 becomes FF8800.
        var digits = html.Length is 4 or 5 ? string.Concat(html[1..].Select(digit => $"{digit}{digit}")) : html[1..];
        // Six digits are padded to an opaque eight: FF8800 is read as FF8800FF, whose upper 24
        // bits are the colour and lower 8 the alpha.
        return digits.Length is 6 or 8
            && uint.TryParse(digits.PadRight(8, 'F'), NumberStyles.AllowHexSpecifier, null, out var rgba)
            ? Color.Hex((int)(rgba >> 8), (rgba & 0xFF) / 255f)
            : Color.White;
    }

    /// <summary>
    /// Clamped first, so that the cast cannot overflow a byte.
    /// </summary>
    private static byte ToByte(float channel) => (byte)MathF.Round(Math.Clamp(channel, 0, 1) * 255);
}
