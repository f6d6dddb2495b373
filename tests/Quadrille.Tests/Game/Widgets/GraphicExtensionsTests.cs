/*
 * Checks that ToColor reads colour names and # with 3, 4, 6 or 8 digits, doubling short digits and
 * taking a missing alpha as FF, and gives white for other text.
 */
using Quadrille.Game.Dormant.Widgets;

namespace Quadrille.Tests.Game.Widgets;

public sealed class GraphicExtensionsTests
{
    [Theory]
    [InlineData("#7C5CFF", "7C5CFFFF")]
    [InlineData("#ff5ca880", "FF5CA880")]
    [InlineData("#1a3", "11AA33FF")]
    [InlineData("#1a38", "11AA3388")]
    [InlineData("red", "FF0000FF")]
    [InlineData("#12345", "FFFFFFFF")]
    [InlineData("#GG0000", "FFFFFFFF")]
    [InlineData("7C5CFF", "FFFFFFFF")]
    [InlineData("", "FFFFFFFF")]
    public void ReadsHtmlColoursAndAnythingElseAsWhite(string html, string expected) =>
        Assert.Equal(expected, html.ToColor().ToHtmlStringRGBA());
}
