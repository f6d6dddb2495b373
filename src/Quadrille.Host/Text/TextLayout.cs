using System.Runtime.InteropServices;
using System.Text;
using Quadrille.Host.Text.Bidirectional;

namespace Quadrille.Host.Text;

/// <summary>
/// Fits a text into a frame and places its glyphs, in design units around the frame's aligned point. It reuses its
/// lists, so laying out another number allocates nothing.
/// </summary>
internal sealed class TextLayout
{
    private readonly ShapedText shaped = new();
    private readonly TextLines lines = new();
    private readonly List<Glyph> glyphs = [];
    private readonly List<float> leftEdges = [];
    private readonly List<int> levels = [];
    private readonly List<int> order = [];
    private TextFrame frame;

    /// <summary>Line by line, from left to right.</summary>
    public ReadOnlySpan<Glyph> Glyphs => CollectionsMarshal.AsSpan(glyphs);

    /// <summary>At full size: the width without wrapping, and the height when wrapped as the frame asks.</summary>
    public Vector2 PreferredSize { get; private set; }

    /// <summary>The size after shrinking, before the frame's limit.</summary>
    public float FittedFontSize { get; private set; }

    public float FontSize { get; private set; }

    public Vector2 Size => lines.Size * FontSize;

    /// <inheritdoc cref="TextFrame.Pivot"/>
    public Vector2 Pivot => frame.Pivot;

    public bool Overflows { get; private set; }

    /// <summary>Whether letters were left out to make room for an ellipsis.</summary>
    public bool IsCut { get; private set; }

    public bool HasMissingGlyphs => shaped.HasMissingGlyphs;

    public void Arrange(ReadOnlySpan<char> text, in TextStyle style, in TextFrame frame, FontLibrary fonts)
    {
        this.frame = frame;
        shaped.Set(text, style, fonts);
        lines.Break(shaped.Letters, float.PositiveInfinity, frame.LineSpacing);
        float unwrappedWidth = lines.Size.X;

        bool fits = FitsAt(style.FontSize);
        PreferredSize = new Vector2(unwrappedWidth, lines.Size.Y) * style.FontSize;
        while (!fits && FontSize > frame.MinFontSize)
        {
            fits = FitsAt(Math.Max(MathF.Ceiling(FontSize) - 1, frame.MinFontSize.Value));
        }

        // A text that is cut anyway keeps its size: shrunk as well, it would only stand apart from its neighbours.
        if (!fits && frame.Ellipsis && FontSize < style.FontSize)
        {
            fits = FitsAt(style.FontSize);
        }

        FittedFontSize = FontSize;
        if (frame.SizeLimit < FontSize)
        {
            fits = FitsAt(frame.SizeLimit.Value);
        }

        IsCut = false;
        while (!fits && frame.Ellipsis && CuttingWouldHelp())
        {
            IsCut = true;
            // The ellipsis takes the place of the last letter that fits, or of more when it is the wider one.
            int shown = Math.Min(CountLettersThatFit(), shaped.Letters.Length - 1);
            shaped.Shorten(Math.Max(shown - 1, 0), style, fonts);
            fits = FitsAt(FontSize);
        }

        Overflows = !fits && shaped.Letters.Length > 0;
        PlaceGlyphs();
    }

    /// <summary>What is shown, in the order of reading, with a line break wherever a line ends.</summary>
    public string ReadOut()
    {
        var text = new StringBuilder();
        foreach (var line in lines.All)
        {
            foreach (var letter in shaped.Letters[line.Start..line.End])
            {
                text.Append(char.ConvertFromUtf32(letter.CodePoint));
            }

            text.Append('\n');
        }

        return text.ToString(0, text.Length - 1);
    }

    /// <summary>Where a caret stands when this many characters of the string lie before it.</summary>
    public float CaretX(int index)
    {
        var letters = shaped.Letters;
        for (int i = letters.Length - 1; i >= 0; i--)
        {
            bool follows = letters[i].Source < index;
            if ((follows && letters[i].GlyphCount > 0) || i == 0)
            {
                bool onItsRight = follows != BidiProperties.IsRightToLeft(letters[i].Level);
                return leftEdges[i] + (onItsRight ? letters[i].Advance * FontSize : 0);
            }
        }

        return 0;
    }

    private static Span<T> Resized<T>(List<T> list, int count)
    {
        CollectionsMarshal.SetCount(list, count);
        return CollectionsMarshal.AsSpan(list);
    }

    private bool FitsAt(float fontSize)
    {
        FontSize = fontSize;
        var room = frame.Size / fontSize;
        lines.Break(shaped.Letters, frame.Wrap ? room.X : float.PositiveInfinity, frame.LineSpacing);
        return lines.Fit(room);
    }

    private bool CuttingWouldHelp() =>
        shaped.Letters.Length > 1
        && (lines.All.Length > 1 || !TextLines.FitsAcross(lines.Size.X, frame.Size.X / FontSize));

    private int CountLettersThatFit()
    {
        var room = frame.Size / FontSize;
        var all = lines.All;
        int last = 0;
        while (last + 1 < all.Length
            && TextLines.FitsAcross(all[last].Width, room.X)
            && TextLines.FitsDown(all[last + 1], room.Y))
        {
            last++;
        }

        // The last line that shows is filled to the edge, with part of a word if need be.
        int count = all[last].Start;
        float width = 0;
        foreach (var letter in shaped.Letters[count..])
        {
            width += letter.Advance;
            if (letter.CodePoint == '\n' || !TextLines.FitsAcross(width, room.X))
            {
                break;
            }

            count++;
        }

        return count;
    }

    private void PlaceGlyphs()
    {
        glyphs.Clear();
        var edges = Resized(leftEdges, shaped.Letters.Length);
        var pivot = frame.Pivot;
        foreach (var line in lines.All)
        {
            // Layouts are not mirrored, so a right-to-left text stays at the left with its lines flush right.
            var letters = shaped.Letters[line.Start..line.End];
            bool flushRight = pivot.X == 0 && letters is [{ ParagraphLevel: 1 }, ..];
            var pen = new Vector2(
                flushRight ? lines.Size.X - line.Width : -pivot.X * line.Width,
                ((1 - pivot.Y) * lines.Size.Y) - line.Baseline);

            foreach (int i in VisualOrder(letters))
            {
                edges[line.Start + i] = pen.X * FontSize;
                foreach (var glyph in shaped.GlyphsOf(letters[i]))
                {
                    var position = (pen + glyph.Position) * FontSize;
                    glyphs.Add(glyph with { Size = glyph.Size * FontSize, Position = position });
                }

                pen.X += letters[i].Advance;
            }
        }
    }

    private Span<int> VisualOrder(ReadOnlySpan<Letter> line)
    {
        var lineLevels = Resized(levels, line.Length);
        for (int i = 0; i < line.Length; i++)
        {
            lineLevels[i] = line[i].Level;
        }

        var positions = Resized(order, line.Length);
        Bidi.Order(lineLevels, positions);
        return positions;
    }
}
