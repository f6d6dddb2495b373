/*
 * Lays out real strings with the shipped fonts and checks where they break, shrink, get cut and
 * put the caret. Most widths are stated as text: Across measures a sample in the Plain style and
 * makes a frame of that width, so the break positions need no pixel figures. Arrange makes a new
 * layout for each call, which lets a test compare several, while the font library is shared within
 * a test.
 */
using Quadrille.Host.Text;

namespace Quadrille.Tests.Host.Text;

public sealed class TextLayoutTests : IDisposable
{
    private const float Endless = float.PositiveInfinity;
    private static readonly TextStyle Plain = new(FontSize: 40);

    /// <summary>
    /// xunit makes a new test object for each test case, so no faces are open yet from another
    /// case; the test that lists OpenFaces depends on that.
    /// </summary>
    private readonly FontLibrary fonts = new(ShippedFonts.Folder);

    public void Dispose() => fonts.Dispose();

    /// <summary>
    /// The second string is only measured. "one two th" has room for "one two" but not for "three",
    /// so the line breaks there and the space is dropped. A word wider than the frame stays whole,
    /// and "。" may not begin a line, so "す" moves down with it although it would have fit.
    /// </summary>
    [Theory]
    [InlineData("one two three", "one two th", "one two\nthree")]
    [InlineData("a incomprehensible b", "a inc", "a\nincomprehensible\nb")]
    [InlineData("one\n\ntwo", "one two", "one\n\ntwo")]
    [InlineData("On y va !", "On y va", "On y\nva !")]
    [InlineData("音楽に合わせて", "音楽に合", "音楽に合\nわせて")]
    [InlineData("音楽です。次", "音楽です", "音楽で\nす。次")]
    [InlineData("한국어 노래를", "한국어 노래", "한국어\n노래를")]
    [InlineData("แตะ\u200Bตาม\u200Bจังหวะ", "แตะตามจัง", "แตะ\u200Bตาม\u200B\nจังหวะ")]
    [InlineData("ฟังเพลงใหม่", "ฟังเพลงให", "ฟังเพลง\nใหม่")]
    public void WrapsWhereTheScriptAllows(string text, string asWideAs, string expected) =>
        Assert.Equal(expected, Arrange(text, Across(asWideAs) with { Wrap = true }).ReadOut());

    [Fact]
    public void WrappedArabicStartsOnTheFirstLineInEitherOrder()
    {
        const string text = "اجمع 25 نجمة (في Ode to Joy) الآن";
        var frame = Across("اجمع 25 نجمة (في Ode t") with { Wrap = true };

        var typed = Arrange(text, frame);
        var reordered = Arrange(Bidi.ToVisualOrder(text, rightToLeft: true), frame);

        Assert.Equal("اجمع 25 نجمة (في Ode\nto Joy) الآن", reordered.ReadOut());
        Assert.Equal(typed.Glyphs.ToArray(), reordered.Glyphs.ToArray());
        // Glyphs run from left to right within a line, so "Ode", the last word of the
        // right-to-left first line, comes first.
        Assert.Equal(Ids(Arrange("Ode")), Ids(reordered)[..3]);
        Assert.Contains(string.Join(',', Ids(Arrange("25"))), string.Join(',', Ids(reordered)));
    }

    /// <summary>
    /// One letter typed three times must take its initial, medial and final forms; unjoined, it
    /// would be the same glyph id repeated.
    /// </summary>
    [Fact]
    public void ArabicLettersJoin() => Assert.Equal(3, Ids(Arrange("ممم")).Distinct().Count());

    [Fact]
    public void ShrinksToTheLargestSizeThatFitsButNotBelowTheMinimum()
    {
        // The width scales with the size, so 0.76 of it has room for 40 × 0.76 = 30.4, and 30 is
        // expected. A minimum of 36 stops the shrinking above that, and the text overflows.
        var threeQuarters = new TextFrame(new Vector2(Arrange("Next song").Size.X * 0.76f, Endless));

        var shrunk = Arrange("Next song", threeQuarters with { MinFontSize = 26 });
        var stuck = Arrange("Next song", threeQuarters with { MinFontSize = 36 });

        Assert.Equal((30f, false), (shrunk.FontSize, shrunk.Overflows));
        Assert.Equal((36f, true), (stuck.FontSize, stuck.Overflows));
    }

    /// <summary>
    /// The ellipsis needs room of its own: in the width of twelve letters, eleven stay. A single
    /// line is shown even in a height of 10, and where two lines fit, the second is cut, inside a
    /// word if need be.
    /// </summary>
    [Theory]
    [InlineData("WWWWWWWWWWWWWWWWWWWW", "WWWWWWWWWWWW", 40, "WWWWWWWWWWW…")]
    [InlineData("Toccata", "Toccata", 40, "Toccata")]
    [InlineData("Toccata", "Toccata", 10, "Toccata")]
    [InlineData("Toccata", "", 40, "…")]
    [InlineData("one two three four five six", "three four", 100, "one two\nthree fo…")]
    public void EllipsisReplacesWhatDoesNotFit(string text, string asWideAs, float height, string expected)
    {
        var size = new Vector2(Arrange(asWideAs).Size.X, height);

        Assert.Equal(expected, Arrange(text, new TextFrame(size, Wrap: true, Ellipsis: true)).ReadOut());
    }

    [Theory]
    [InlineData(0.76f, 30, "Next song")]
    [InlineData(0.5f, 40, "Ne…")]
    public void ATextThatMayShrinkIsEitherShrunkToFitOrCutAtItsOwnSize(float share, float size, string shown)
    {
        var room = new Vector2(Arrange("Next song").Size.X * share, Endless);

        // Half the width would need size 20, below the minimum of 26, so the text is cut at its
        // full 40 and not at 26.
        var layout = Arrange("Next song", new TextFrame(room, MinFontSize: 26, Ellipsis: true));

        Assert.Equal((size, shown, false), (layout.FontSize, layout.ReadOut(), layout.Overflows));
    }

    [Fact]
    public void SizeTagsScaleWhatTheyEncloseAndAnythingElseIsText()
    {
        var layout = Arrange("<size=30>X</size>3<size=x>");

        Assert.Equal("X3<size=x>", layout.ReadOut());
        Assert.Equal([30f, 40f], layout.Glyphs.ToArray()[..2].Select(glyph => glyph.Size));
    }

    [Theory]
    [InlineData("Tiếng Việt Русский Türkçe\n\u200E", false)]
    [InlineData("ภาษาไทย العربية 日本語 한국어 简体 繁體 \t\u200B", false)]
    [InlineData("smile 😀", true)]
    [InlineData("half a pair \uD83D", true)]
    public void ReportsCharactersThatNoFontHas(string text, bool missing) =>
        Assert.Equal(missing, Arrange(text).HasMissingGlyphs);

    [Fact]
    public void OpensOnlyTheFontsThatTheTextNeeds()
    {
        Arrange("Play 語", style: Plain with { Script = CjkScript.Japanese, Weight = FontWeight.Bold });

        Assert.Equal(["Manrope-Bold", "NotoSansJP-Bold"], fonts.OpenFaces);
    }

    [Fact]
    public void TheCaretFollowsTheDirectionOfTheText()
    {
        var left = new TextFrame(new Vector2(Endless), TextAlignment.Left);
        var latin = Arrange("abc", left);
        var arabic = Arrange("نجمة", left);

        Assert.Equal((0, latin.Size.X), (latin.CaretX(0), latin.CaretX(3)));
        Assert.Equal(arabic.Size.X, arabic.CaretX(0), tolerance: 0.01f);
        Assert.Equal(0, arabic.CaretX(4), tolerance: 0.01f);
    }

    private static ushort[] Ids(TextLayout layout) => [.. layout.Glyphs.ToArray().Select(glyph => glyph.Id)];

    private TextFrame Across(string text) => new(new Vector2(Arrange(text).Size.X, Endless));

    private TextLayout Arrange(string text, TextFrame? frame = null, TextStyle? style = null)
    {
        var layout = new TextLayout();
        layout.Arrange(text, style ?? Plain, frame ?? new TextFrame(new Vector2(Endless)), fonts);
        return layout;
    }
}
