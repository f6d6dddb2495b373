namespace Quadrille.Host.Graphics;

/// <summary>A colour with straight alpha, each channel from 0 to 1.</summary>
public readonly record struct Color(float R, float G, float B, float A = 1f)
{
    public static readonly Color White = new(1, 1, 1);
    public static readonly Color Black = new(0, 0, 0);
    public static readonly Color Clear = new(0, 0, 0, 0);

    public float Brightness => 0.299f * R + 0.587f * G + 0.114f * B;

    public Color Grey => new(Brightness, Brightness, Brightness, A);

    /// <summary>From a literal such as <c>0x7C5CFF</c>.</summary>
    public static Color Hex(int rgb, float alpha = 1f) =>
        new((rgb >> 16 & 0xFF) / 255f, (rgb >> 8 & 0xFF) / 255f, (rgb & 0xFF) / 255f, alpha);

    public static Color Lerp(Color from, Color to, float share) => new(
        float.Lerp(from.R, to.R, share),
        float.Lerp(from.G, to.G, share),
        float.Lerp(from.B, to.B, share),
        float.Lerp(from.A, to.A, share));

    public static Color operator *(Color left, Color right) =>
        new(left.R * right.R, left.G * right.G, left.B * right.B, left.A * right.A);

    public Color WithAlpha(float alpha) => this with { A = alpha };

    // The generated text would print Grey, whose text prints Grey, until the stack runs out.
    public override string ToString() => $"Color {{ R = {R}, G = {G}, B = {B}, A = {A} }}";
}
