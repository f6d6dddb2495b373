using System.Globalization;
using System.Runtime.InteropServices;
using Quadrille.Host.Graphics;
using Quadrille.Host.Interface;

namespace Quadrille.Host.Text;

/// <summary>
/// Draws a text in its object's rectangle. Where that has no width or no height, the text takes all the room it needs
/// that way. Its measurements are always up to date, and it is only laid out again when something has changed.
/// </summary>
public sealed class Label : Visual, IMeasurable
{
    /// <summary>What numbers and times are made of, for <see cref="Prewarm"/>.</summary>
    public const string Digits = "0123456789,.:+-";

    private const int MaxNumberLength = 64;
    private const float OutlineWidth = 3;

    private static readonly Vector2[] Diagonals = [new(1, 1), new(1, -1), new(-1, 1), new(-1, -1)];

    private readonly List<char> characters = new(capacity: 16);
    private readonly TextLayout layout = new();
    private string? text;
    private (TextStyle Style, TextFrame Frame)? arranged;
    private (string Characters, int Generation)? prewarmed;

    public Label(string text = "", float fontSize = 36, FontWeight weight = FontWeight.Regular) =>
        (Text, FontSize, Weight) = (text, fontSize, weight);

    /// <summary>
    /// In the order of reading, or in visual order behind a direction mark. A stretch between &lt;size=30&gt; and
    /// &lt;/size&gt; has that size.
    /// </summary>
    public string Text
    {
        get => text ??= new string(Characters);
        set
        {
            SetText(value);
            text = value;
        }
    }

    public float FontSize { get; set => field = Math.Max(value, 1); }

    public FontWeight Weight { get; set; }

    public FontFamily Family { get; set; }

    /// <summary>Null follows <see cref="FontLibrary.PreferredScript"/>.</summary>
    public CjkScript? Script { get; set; }

    public TextAlignment Alignment { get; set; } = TextAlignment.Centre;

    public bool Wrap { get; set; }

    /// <summary>A factor on the distance between lines.</summary>
    public float LineSpacing { get; set; } = 1;

    /// <summary>Extra room after each letter, in ems.</summary>
    public float LetterSpacing { get; set; }

    /// <summary>A thin rim around the letters, which keeps them legible over anything.</summary>
    public Color? Outline { get; set; }

    /// <summary>Makes all digits equally wide, so that a running number stands still.</summary>
    public bool TabularDigits { get; set; }

    /// <summary>Turn this off for what a player has typed.</summary>
    public bool ReadsTags { get; set; } = true;

    /// <summary>When set, a text that does not fit shrinks, as far as this size.</summary>
    public float? MinFontSize { get; set; }

    /// <summary>A size not to exceed even where it would fit, by which neighbours are kept alike.</summary>
    public float? SizeLimit { get; set; }

    /// <summary>Whether a text that still does not fit is cut, and ends in "…".</summary>
    public bool Ellipsis { get; set; }

    /// <summary>At full size: the width without wrapping, and the height when wrapped to the rectangle.</summary>
    public Vector2 PreferredSize => Layout.PreferredSize;

    /// <summary>The size at which the text fits, before <see cref="SizeLimit"/>.</summary>
    public float FittedFontSize => Layout.FittedFontSize;

    public float ShownFontSize => Layout.FontSize;

    /// <summary>What is shown, in the order of reading, with a line break wherever a line ends.</summary>
    public string ShownText => Layout.ReadOut();

    /// <summary>The part of the object's space that the text covers.</summary>
    public Rect ShownArea => AreaOf(Layout, Box);

    /// <summary>Whether the text sticks out of its rectangle, after any shrinking and cutting.</summary>
    public bool Overflows => Layout.Overflows;

    /// <summary>Whether the text had to be cut short and end in "…" to fit.</summary>
    public bool IsCut => Layout.IsCut;

    /// <summary>Whether a character is drawn as an empty box because no font has it.</summary>
    public bool HasMissingGlyphs => Layout.HasMissingGlyphs;

    private ReadOnlySpan<char> Characters => CollectionsMarshal.AsSpan(characters);

    private Rect Box => Owner?.Rect ?? default;

    private TextLayout Layout => LayOut(Box);

    private TextStyle Style =>
        new(FontSize, Weight, Family, Script ?? Engine.Fonts.PreferredScript, LetterSpacing, TabularDigits, ReadsTags);

    /// <summary>Sets the text without making a string.</summary>
    public void SetText(ReadOnlySpan<char> value)
    {
        if (!value.SequenceEqual(Characters))
        {
            characters.Clear();
            characters.AddRange(value);
            (text, arranged) = (null, null);
        }
    }

    /// <summary>Shows a number, in a format such as "N0", without making a string.</summary>
    public void SetNumber(long number, string? format = null, string prefix = "", string suffix = "")
    {
        Span<char> line = stackalloc char[prefix.Length + MaxNumberLength + suffix.Length];
        prefix.CopyTo(line);
        var room = line.Slice(prefix.Length, MaxNumberLength);
        number.TryFormat(room, out int digits, format, CultureInfo.InvariantCulture);
        suffix.CopyTo(line[(prefix.Length + digits)..]);
        SetText(line[..(prefix.Length + digits + suffix.Length)]);
    }

    /// <summary>
    /// Paints the glyphs of the present text, and of these characters at full size, ahead of their first showing.
    /// Call it before a song for every label that appears or changes during it. The label need not be active.
    /// </summary>
    public void Prewarm(string others = "")
    {
        var atlas = Engine.Renderer.Glyphs;

        // Using the label's own layout also grows its lists to the length that they will need.
        layout.Arrange(others, Style, new TextFrame(Vector2.PositiveInfinity), Engine.Fonts);
        arranged = null;
        atlas.Prewarm(layout.Glyphs);
        atlas.Prewarm(Layout.Glyphs);
        prewarmed = (others, atlas.Generation);
    }

    /// <summary>Adds the boxes of the ink of each glyph as drawn in this rectangle, in the object's space.</summary>
    public void AddInkBoxes(Rect rect, List<Rect> boxes)
    {
        var glyphs = LayOut(rect).Glyphs;
        var origin = rect.At(layout.Pivot);
        foreach (var glyph in glyphs)
        {
            if (Engine.Renderer.Glyphs.InkOf(glyph) is { } ink)
            {
                var place = origin + glyph.Position;
                boxes.Add(new Rect(place + ink.Min, place + ink.Max));
            }
        }
    }

    public Vector2 Measure(float maxWidth)
    {
        var width = Math.Min(MathF.Ceiling(PreferredSize.X), maxWidth);
        var wrapsOtherwise = Wrap && (Box.Width < width - 1 || Box.Width > maxWidth + 1);
        var height = (wrapsOtherwise ? LayOut(new Rect(0, 0, width, 0)) : Layout).PreferredSize.Y;
        return new Vector2(width, MathF.Ceiling(height));
    }

    /// <summary>Where in the object's space a caret stands when so many characters lie before it.</summary>
    public float CaretX(int index) => Layout.CaretX(index) + Box.At(layout.Pivot).X;

    protected internal override void Draw(QuadBatch batch, Rect rect)
    {
        var atlas = Engine.Renderer.Glyphs;
        if (prewarmed is { } warm && warm.Generation != atlas.Generation)
        {
            Prewarm(warm.Characters);
        }

        // Accents and swashes reach out of the lines' boxes.
        if (batch.Shows(AreaOf(LayOut(rect), rect).Inflate(FontSize)))
        {
            var origin = rect.At(layout.Pivot);
            for (var i = 0; Outline is { } rim && i < Diagonals.Length; i++)
            {
                atlas.Draw(batch, layout.Glyphs, origin + Diagonals[i] * OutlineWidth, rim);
            }

            atlas.Draw(batch, layout.Glyphs, origin, Color);
        }
    }

    private static Rect AreaOf(TextLayout layout, Rect box)
    {
        var corner = box.At(layout.Pivot) - (layout.Pivot * layout.Size);
        return new Rect(corner, corner + layout.Size);
    }

    private static float RoomIn(float length) => length > 0 ? length : float.PositiveInfinity;

    private TextLayout LayOut(Rect box)
    {
        var room = new Vector2(RoomIn(box.Width), RoomIn(box.Height));
        var style = Style;
        var frame = new TextFrame(room, Alignment, Wrap, LineSpacing, MinFontSize, SizeLimit, Ellipsis);
        if (arranged != (style, frame))
        {
            layout.Arrange(Characters, style, frame, Engine.Fonts);
            arranged = (style, frame);
        }

        return layout;
    }
}
