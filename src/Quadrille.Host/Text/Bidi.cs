using System.Text;
using Quadrille.Host.Text.Bidirectional;

namespace Quadrille.Host.Text;

/// <summary>Moves text between logical order, as it is typed, and visual order, as it stands left to right.</summary>
public static class Bidi
{
    public const char LeftToRightMark = '\u200E';
    public const char RightToLeftMark = '\u200F';

    private const int FirstRightToLeftBlock = 0x590;

    /// <summary>
    /// Puts each line in visual order, behind a direction mark. The mark tells a <see cref="Label"/> that the text has
    /// been reordered, and from which side its lines start. Text that already has one comes back as it is.
    /// </summary>
    public static string ToVisualOrder(string text, bool rightToLeft)
    {
        if (MarkedLevel(text) is not null)
        {
            return text;
        }

        var lines = text.Split('\n').Select(line => LineToVisualOrder(line, rightToLeft ? 1 : 0));
        return (rightToLeft ? RightToLeftMark : LeftToRightMark) + string.Join('\n', lines);
    }

    /// <summary>The paragraph level that a text's direction mark names, or null when it has no mark.</summary>
    internal static int? MarkedLevel(ReadOnlySpan<char> text) =>
        text.Contains(RightToLeftMark) ? 1 : text.Contains(LeftToRightMark) ? 0 : null;

    /// <summary>Whether this character can bring a level other than 0 into a left-to-right paragraph.</summary>
    internal static bool NeedsLevels(int codePoint) =>
        codePoint >= FirstRightToLeftBlock
        && BidiProperties.ClassOf(codePoint) is BidiClass.R or BidiClass.AL or BidiClass.AN or >= BidiClass.LRE;

    /// <summary>Rule L2: fills <paramref name="order"/> with the positions of a line, from left to right.</summary>
    internal static void Order(ReadOnlySpan<int> levels, Span<int> order)
    {
        int highest = 0;
        for (int i = 0; i < levels.Length; i++)
        {
            order[i] = i;
            highest = Math.Max(highest, levels[i]);
        }

        for (int level = highest; level > 0; level--)
        {
            for (int end = 0; end < levels.Length; end++)
            {
                int start = end;
                while (end < levels.Length && levels[order[end]] >= level)
                {
                    end++;
                }

                order[start..end].Reverse();
            }
        }
    }

    /// <summary>
    /// Reverses and mirrors the right-to-left runs, keeping each accent behind its letter. Doing it twice gives the
    /// text back, so it leads from either order to the other.
    /// </summary>
    internal static IEnumerable<(int From, int CodePoint)> Turn(int[] codePoints, int[] levels)
    {
        bool IsAccent(int i) => i > 0 && BidiProperties.ClassOf(codePoints[i]) == BidiClass.NSM;

        int[] letters = [.. Enumerable.Range(0, codePoints.Length).Where(i => !IsAccent(i))];
        int[] order = new int[letters.Length];
        Order(Array.ConvertAll(letters, i => levels[i]), order);
        foreach (int letter in order.Select(position => letters[position]))
        {
            bool mirrored = BidiProperties.IsRightToLeft(levels[letter]);
            yield return (letter, mirrored ? BidiProperties.Mirror(codePoints[letter]) : codePoints[letter]);
            for (int i = letter + 1; i < codePoints.Length && IsAccent(i); i++)
            {
                yield return (i, codePoints[i]);
            }
        }
    }

    private static string LineToVisualOrder(string line, int level)
    {
        int[] codePoints = [.. line.EnumerateRunes().Select(rune => rune.Value)];
        if (level == 0 && !codePoints.Any(NeedsLevels))
        {
            return line;
        }

        var turned = Turn(codePoints, new BidiParagraph(codePoints, level).Levels);
        return string.Concat(turned.Select(character => new Rune(character.CodePoint)));
    }
}
