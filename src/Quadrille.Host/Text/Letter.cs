namespace Quadrille.Host.Text;

/// <summary>One code point of a text in logical order, with what shaping found out about it.</summary>
/// <param name="CodePoint">The character.</param>
/// <param name="Scale">Its size as a share of the label's, which a size tag changes.</param>
/// <param name="Source">Where it stands in the string that it came from.</param>
internal record struct Letter(int CodePoint, float Scale, int Source)
{
    /// <summary>Odd when it reads right to left.</summary>
    public int Level { get; set; }

    public int ParagraphLevel { get; set; }

    public FontFace? Face { get; set; }

    public int FirstGlyph { get; set; }

    /// <summary>0 for a letter that is drawn as part of the one before it, and for a line break.</summary>
    public int GlyphCount { get; set; }

    /// <summary>In ems of the label's size.</summary>
    public float Advance { get; set; }
}
