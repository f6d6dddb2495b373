using System.Globalization;
using System.Runtime.InteropServices;
using System.Text;
using Quadrille.Host.Text.Bidirectional;

namespace Quadrille.Host.Text;

/// <summary>Reads a string into letters in logical order, each with its size and direction.</summary>
internal static class LetterReader
{
    private const string OpenSize = "<size=";
    private const string CloseSize = "</size>";
    private const float MaxTagScale = 8;

    public static void Read(ReadOnlySpan<char> text, in TextStyle style, List<Letter> letters)
    {
        letters.Clear();
        float scale = 1;
        for (int i = 0, length; i < text.Length; i += length)
        {
            length = style.ReadsTags ? ReadTag(text[i..], style.FontSize, ref scale) : 0;
            if (length == 0)
            {
                Rune.DecodeFromUtf16(text[i..], out var rune, out length);
                if (rune.Value is not (Bidi.LeftToRightMark or Bidi.RightToLeftMark or '\r'))
                {
                    letters.Add(new Letter(rune.Value == '\t' ? ' ' : rune.Value, scale, i));
                }
            }
        }

        int? markedLevel = Bidi.MarkedLevel(text);
        var all = CollectionsMarshal.AsSpan(letters);
        for (int start = 0, end = 0; end <= all.Length; end++)
        {
            if (end == all.Length || all[end].CodePoint == '\n')
            {
                ResolveDirections(all[start..end], markedLevel);
                start = end + 1;
            }
        }
    }

    /// <returns>The length of the size tag that the text starts with, or 0.</returns>
    private static int ReadTag(ReadOnlySpan<char> text, float fontSize, ref float scale)
    {
        if (text.StartsWith(CloseSize))
        {
            scale = 1;
            return CloseSize.Length;
        }

        if (text.StartsWith(OpenSize) && text.IndexOf('>') is > 0 and int end
            && int.TryParse(text[OpenSize.Length..end], NumberStyles.None, CultureInfo.InvariantCulture, out int size))
        {
            scale = Math.Min(size / fontSize, MaxTagScale);
            return end + 1;
        }

        return 0;
    }

    private static void ResolveDirections(Span<Letter> paragraph, int? markedLevel)
    {
        bool needsLevels = markedLevel == 1;
        foreach (var letter in paragraph)
        {
            needsLevels |= Bidi.NeedsLevels(letter.CodePoint);
        }

        if (!needsLevels)
        {
            return;
        }

        var given = paragraph.ToArray();
        int[] codePoints = Array.ConvertAll(given, letter => letter.CodePoint);
        var bidi = new BidiParagraph(codePoints, markedLevel);

        // Text in visual order is turned back, because joining and wrapping both follow the order of reading. Its
        // letters keep the levels that turned them, so a line that is not wrapped comes out just as it arrived.
        var logical = markedLevel is null ? codePoints.Index() : Bidi.Turn(codePoints, bidi.Levels);
        int next = 0;
        foreach (var (from, codePoint) in logical)
        {
            paragraph[next++] = given[from] with
            {
                CodePoint = codePoint,
                Level = bidi.Levels[from],
                ParagraphLevel = bidi.Level,
            };
        }
    }
}
