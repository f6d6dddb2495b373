/*
 * Holds a text's letters and the glyphs shaped from them, in ems of the label's size. Set reads
 * the letters afresh and Shorten cuts the present ones; both then shape everything again. Shape
 * chooses a font face per letter, splits the letters into runs of one face, level and scale, and
 * hands each run to HarfBuzz. Letters point into the glyph list by index, so the two lists must
 * change together, and spans taken earlier are stale after Set or Shorten.
 */
using System.Globalization;
using System.Runtime.InteropServices;
using HarfBuzzSharp;
using Quadrille.Host.Text.Bidirectional;
using Buffer = HarfBuzzSharp.Buffer;

namespace Quadrille.Host.Text;

/// <summary>
/// A text as letters and their glyphs, measured in ems, so that trying another size or width needs no new shaping.
/// </summary>
internal sealed class ShapedText
{
    private const int EllipsisCharacter = '…';

    /// <summary>
    /// Created on first use in ShapeRun, because an initializer here would run for one thread only.
    /// </summary>
    [ThreadStatic]
    private static Buffer? sharedBuffer;

    private readonly List<Letter> letters = [];
    private readonly List<Glyph> glyphs = [];

    public ReadOnlySpan<Letter> Letters => CollectionsMarshal.AsSpan(letters);

    public bool HasMissingGlyphs { get; private set; }

    /// <summary>The glyphs of a letter, placed from its left edge.</summary>
    public ReadOnlySpan<Glyph> GlyphsOf(in Letter letter) =>
        CollectionsMarshal.AsSpan(glyphs).Slice(letter.FirstGlyph, letter.GlyphCount);

    public void Set(ReadOnlySpan<char> text, in TextStyle style, FontLibrary fonts)
    {
        LetterReader.Read(text, style, letters);
        Shape(style, fonts);
    }

    /// <summary>Keeps the first letters and ends them with an ellipsis.</summary>
    public void Shorten(int count, in TextStyle style, FontLibrary fonts)
    {
        // Cutting before an accent drops its base letter too, and spaces before the ellipsis go:
        // "a b" with a count of 2 becomes "a…". A positive count must be below the number of
        // letters.
        while (count > 0 && (letters[count - 1].CodePoint == ' ' || IsAccent(letters[count].CodePoint)))
        {
            count--;
        }

        // At a count of 0 the first letter lends its scale and source, so the list must not be
        // empty.
        var last = letters[Math.Max(count - 1, 0)];
        letters.RemoveRange(count, letters.Count - count);
        letters.Add(last with { CodePoint = EllipsisCharacter, Level = last.ParagraphLevel });
        Shape(style, fonts);
    }

    private static bool IsAccent(int codePoint) =>
        CharUnicodeInfo.GetUnicodeCategory(codePoint) == UnicodeCategory.NonSpacingMark;

    private static void ChooseFaces(Span<Letter> text, in TextStyle style, FontLibrary fonts)
    {
        FontFace? previous = null;
        foreach (ref var letter in text)
        {
            // An accent is only placed by the font of its letter, and a space is as wide as its script wants it.
            int codePoint = letter.CodePoint;
            bool staysInFont = FontLibrary.IsInvisible(codePoint)
                || ((codePoint == ' ' || IsAccent(codePoint)) && previous?.HasGlyph(codePoint) == true);
            // An invisible character or accent at the start has no face to stay in, so the former
            // takes the space's.
            previous = staysInFont ? previous ?? fonts.FaceFor(' ', style) : fonts.FaceFor(codePoint, style);
            bool isControl = CharUnicodeInfo.GetUnicodeCategory(codePoint) == UnicodeCategory.Control;
            // ShapeRun adds to these values, so they start from zero when Shorten shapes the same
            // letters again. A control character such as a line break has no face and is left
            // without glyphs or width.
            letter = letter with { Face = isControl ? null : previous, FirstGlyph = 0, GlyphCount = 0, Advance = 0 };
        }
    }

    private static bool InOneRun(in Letter a, in Letter b) =>
        a.Face == b.Face && a.Level == b.Level && a.Scale == b.Scale;

    private void Shape(in TextStyle style, FontLibrary fonts)
    {
        glyphs.Clear();
        HasMissingGlyphs = false;
        var text = CollectionsMarshal.AsSpan(letters);
        ChooseFaces(text, style, fonts);
        // The end runs one past the last letter to close the final run; an empty text never enters
        // the loop.
        for (int start = 0, end = 1; end <= text.Length; end++)
        {
            if (end == text.Length || !InOneRun(text[start], text[end]))
            {
                if (text[start].Face is { } face)
                {
                    ShapeRun(text[start..end], face, style);
                }

                start = end;
            }
        }
    }

    private void ShapeRun(Span<Letter> run, FontFace face, in TextStyle style)
    {
        var buffer = sharedBuffer ??= new Buffer();
        buffer.ClearContents();
        buffer.ContentType = ContentType.Unicode;
        for (int i = 0; i < run.Length; i++)
        {
            // The index passed as cluster comes back with each glyph and leads to its letter.
            buffer.Add(run[i].CodePoint, i);
        }

        bool rightToLeft = BidiProperties.IsRightToLeft(run[0].Level);
        buffer.Direction = rightToLeft ? Direction.RightToLeft : Direction.LeftToRight;
        buffer.GuessSegmentProperties();
        float unit = face.Shape(buffer, style.TabularDigits) * run[0].Scale;

        var shapes = buffer.GetGlyphInfoSpan();
        var positions = buffer.GetGlyphPositionSpan();
        for (int i = 0; i < shapes.Length; i++)
        {
            // A ligature reports only its first letter's cluster, so the others keep no glyphs and
            // no width.
            ref var letter = ref run[(int)shapes[i].Cluster];
            if (letter.GlyphCount++ == 0)
            {
                letter.FirstGlyph = glyphs.Count;
            }

            var offset = new Vector2(positions[i].XOffset, positions[i].YOffset) * unit;
            // A letter's second glyph starts where its first ended: after an advance of 0.5, an
            // offset of 0.1 becomes 0.6.
            offset.X += letter.Advance;
            glyphs.Add(new Glyph(face, (ushort)shapes[i].Codepoint, letter.Scale, offset));
            letter.Advance += positions[i].XAdvance * unit;
            // Glyph 0 is what a font gives for a character it lacks.
            HasMissingGlyphs |= shapes[i].Codepoint == 0;
        }

        // Spacing would tear joined letters apart.
        if (!rightToLeft)
        {
            foreach (ref var letter in run)
            {
                letter.Advance += letter.Advance > 0 ? style.LetterSpacing * letter.Scale : 0;
            }
        }
    }
}
