namespace Quadrille.Host.Text;

/// <summary>The room that a text has, and what it does about not fitting. Lengths are in design units.</summary>
/// <param name="Size">Infinite for a text without a box.</param>
/// <param name="Alignment">Where the text stands in that room.</param>
/// <param name="Wrap">Whether lines end at the edge.</param>
/// <param name="LineSpacing">A factor on the distance between lines.</param>
/// <param name="MinFontSize">How far the text may shrink, or null when it may not.</param>
/// <param name="SizeLimit">A size not to exceed even when it would fit.</param>
/// <param name="Ellipsis">Whether to cut what still does not fit.</param>
internal readonly record struct TextFrame(
    Vector2 Size,
    TextAlignment Alignment = TextAlignment.Centre,
    bool Wrap = false,
    float LineSpacing = 1,
    float? MinFontSize = null,
    float? SizeLimit = null,
    bool Ellipsis = false)
{
    /// <summary>The aligned point of a box as shares of its size, from its bottom left corner.</summary>
    public Vector2 Pivot => new Vector2((int)Alignment % 3, 2 - ((int)Alignment / 3)) / 2;
}
