using Quadrille.Host.Graphics;
using Quadrille.Host.Text;

namespace Quadrille.Game.Widgets.Kit;

/// <summary>The few kinds of text that the interface has. Vary one with <c>with</c>.</summary>
public sealed record TextLook(float Size, FontWeight Weight, Color Color)
{
    public const float SmallestSize = 26;

    public static readonly TextLook Huge = new(128, FontWeight.ExtraBold, Palette.Text);
    public static readonly TextLook Title = new(58, FontWeight.ExtraBold, Palette.Text);
    public static readonly TextLook Heading = new(42, FontWeight.Bold, Palette.Text);
    public static readonly TextLook Body = new(36, FontWeight.Regular, Palette.Text);
    public static readonly TextLook Note = new(34, FontWeight.Regular, Palette.Dim) { Wraps = true };
    public static readonly TextLook Caption = new(30, FontWeight.Regular, Palette.Dim);
    public static readonly TextLook Tag = new(SmallestSize, FontWeight.Bold, Palette.Text);

    public TextAlignment Alignment { get; init; } = TextAlignment.Centre;

    public bool Wraps { get; init; }

    public Color? Outline { get; init; }

    /// <summary>For a text under which bright tiles pass.</summary>
    public TextLook OverField => this with { Outline = Palette.Rim };

    public TextLook Left => this with { Alignment = TextAlignment.Left };

    public TextLook Right => this with { Alignment = TextAlignment.Right };

    public TextLook Wrapped => this with { Wraps = true };

    public TextLook In(Color color) => this with { Color = color };

    /// <summary>A label that shrinks to fit its box, but never below the smallest size.</summary>
    internal Label NewLabel(string text) => new(text, Size, Weight)
    {
        Color = Color,
        Outline = Outline,
        Alignment = Alignment,
        Wrap = Wraps,
        MinFontSize = SmallestSize,
    };
}
