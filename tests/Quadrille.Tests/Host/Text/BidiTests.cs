/*
 * Tests the bidirectional text code in two ways. Lines in the format of Unicode's
 * BidiCharacterTest go through BidiParagraph and Bidi.Order, and Passes compares levels and order
 * with the expected fields; whole strings go through Bidi.ToVisualOrder.
 */
using System.Globalization;
using Quadrille.Host.Text;
using Quadrille.Host.Text.Bidirectional;

namespace Quadrille.Tests.Host.Text;

public class BidiTests
{
    /// <summary>Where Debian's unicode-data puts the whole list, of which the fixture is a sample.</summary>
    private const string InstalledCases = "/usr/share/unicode/BidiCharacterTest.txt";

    [Fact]
    public void LevelsAndOrderAreThoseOfUnicodesOwnCases()
    {
        string sample = Path.Combine(AppContext.BaseDirectory, "Fixtures", "BidiSample.txt");
        var cases = new[] { sample, InstalledCases }.Where(File.Exists).SelectMany(File.ReadLines)
            .Where(line => line.Length > 0 && line[0] != '#').ToList();

        // Missing files are skipped above, so without this check the test could pass on no cases
        // at all.
        Assert.NotEmpty(cases);
        Assert.Empty(cases.Where(line => !Passes(line.Split(';'))).Take(5));
    }

    /// <summary>
    /// The result opens with one mark of its direction, U+200E or U+200F, even for two lines.
    /// Letters turn round within their line, while "12" and "{0}" still read forwards and an accent
    /// stays behind its letter.
    /// </summary>
    [Theory]
    [InlineData("Play (3)", false, "\u200EPlay (3)")]
    [InlineData("אבג (12) Joy!", true, "\u200F!Joy (12) גבא")]
    [InlineData("אב {0}\nגד", true, "\u200F{0} בא\nדג")]
    [InlineData("אָב 😀", true, "\u200F😀 באָ")]
    public void VisualOrderKeepsNumbersBracketsAccentsAndLinesWhole(string text, bool rightToLeft, string expected)
    {
        string visual = Bidi.ToVisualOrder(text, rightToLeft);

        Assert.Equal(expected, visual);
        // Converting the result again must change nothing.
        Assert.Equal(expected, Bidi.ToVisualOrder(visual, rightToLeft));
    }

    private static bool Passes(string[] fields)
    {
        int[] codePoints = [.. fields[0].Split(' ').Select(hex => Convert.ToInt32(hex, 16))];
        int direction = int.Parse(fields[1], CultureInfo.InvariantCulture);
        // Direction 2 leaves the paragraph to find its own level; 0 and 1 set it.
        var paragraph = new BidiParagraph(codePoints, direction == 2 ? null : direction);
        int[] order = new int[codePoints.Length];
        Bidi.Order(paragraph.Levels, order);

        bool Removed(int i) => BidiProperties.ClassOf(codePoints[i]).IsRemoved();
        // Removed characters show as "x" among the levels and are left out of the order.
        return fields[2] == $"{paragraph.Level}"
            && fields[3] == string.Join(' ', paragraph.Levels.Select((level, i) => Removed(i) ? "x" : $"{level}"))
            && fields[4] == string.Join(' ', order.Where(i => !Removed(i)));
    }
}
