using System.Runtime.InteropServices;

namespace Quadrille.Host.Text;

/// <summary>A shaped text cut into lines. Lengths are in ems.</summary>
internal sealed class TextLines
{
    /// <summary>A line's box, in which capitals stand at mid-height whatever fonts the line uses.</summary>
    public const float Ascent = 0.96f;
    public const float Descent = 0.24f;

    /// <summary>How much of the boxes is air, which may stick out of a label's area.</summary>
    private const float Air = 0.2f;
    private const float Pitch = 1.3f;

    /// <summary>Arabic and Thai reach further above and below the line.</summary>
    private const float TallPitch = 1.5f;

    /// <summary>A box made to a text's preferred size must hold it in spite of rounding.</summary>
    private const float Tolerance = 0.01f;

    private readonly List<Line> lines = [];

    public ReadOnlySpan<Line> All => CollectionsMarshal.AsSpan(lines);

    public Vector2 Size { get; private set; }

    public static bool FitsAcross(float width, float room) => width <= room + Tolerance;

    public static bool FitsDown(in Line line, float room) => line.Bottom - (Air * line.Scale) <= room + Tolerance;

    public bool Fit(Vector2 room) => FitsAcross(Size.X, room.X) && FitsDown(lines[^1], room.Y);

    /// <summary>Fills each line with as many words as fit. A word that is too long keeps a line to itself.</summary>
    public void Break(ReadOnlySpan<Letter> letters, float maxWidth, float lineSpacing)
    {
        lines.Clear();
        Size = Vector2.Zero;
        float pitch = (HasTallScript(letters) ? TallPitch : Pitch) * lineSpacing;
        for (int start = 0; start <= letters.Length;)
        {
            int end = start + LengthOfLine(letters[start..], maxWidth);
            bool wrapped = end < letters.Length && letters[end].CodePoint != '\n';
            int visibleEnd = end;
            while (wrapped && visibleEnd > start && letters[visibleEnd - 1].CodePoint == ' ')
            {
                visibleEnd--;
            }

            Add(letters, start, visibleEnd, pitch);
            start = wrapped ? end : end + 1;
        }
    }

    private static bool HasTallScript(ReadOnlySpan<Letter> letters)
    {
        foreach (var letter in letters)
        {
            if (letter.CodePoint is (>= 0x600 and <= 0x6FF) or (>= 0xE00 and <= 0xE7F))
            {
                return true;
            }
        }

        return false;
    }

    private static int LengthOfLine(ReadOnlySpan<Letter> letters, float maxWidth)
    {
        int lastBreak = 0;
        int lastResort = 0;
        float width = 0;
        int i = 0;
        for (; i < letters.Length && letters[i].CodePoint != '\n'; i++)
        {
            if (i > 0 && letters[i].GlyphCount > 0)
            {
                var (before, after) = (letters[i - 1].CodePoint, letters[i].CodePoint);
                lastBreak = LineBreaks.Allowed(before, after) ? i : lastBreak;
                lastResort = LineBreaks.AllowedAsLastResort(before, after) ? i : lastResort;
            }

            width += letters[i].Advance;
            if (letters[i].CodePoint != ' ' && !FitsAcross(width, maxWidth) && lastBreak + lastResort > 0)
            {
                return lastBreak > 0 ? lastBreak : lastResort;
            }
        }

        return i;
    }

    private void Add(ReadOnlySpan<Letter> letters, int start, int end, float pitch)
    {
        float width = 0;
        float scale = end > start ? 0 : 1;
        foreach (var letter in letters[start..end])
        {
            width += letter.Advance;
            scale = Math.Max(scale, letter.Scale);
        }

        float top = lines.Count == 0 ? 0 : Size.Y + ((pitch - Ascent - Descent) * scale);
        var line = new Line(start, end, width, top + (Ascent * scale), scale);
        lines.Add(line);
        Size = new Vector2(Math.Max(Size.X, width), line.Bottom);
    }

    /// <summary>The letters from Start up to End. Baseline is measured down from the top of the text.</summary>
    public readonly record struct Line(int Start, int End, float Width, float Baseline, float Scale)
    {
        public float Bottom => Baseline + (Descent * Scale);
    }
}
