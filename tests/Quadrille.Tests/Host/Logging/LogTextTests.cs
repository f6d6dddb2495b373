/*
 * Pins down how log text is made safe to print on one line: which characters become escapes, where
 * a long text is cut and what that costs. Most cases are pairs of input and expected output passed
 * through LogText.Escape.
 */
using Quadrille.Host.Logging;

namespace Quadrille.Tests.Host.Logging;

public sealed class LogTextTests
{
    [Theory]
    [InlineData("a\u202Eb", @"a\u202Eb")]
    [InlineData("a\u2028b\u2029c", @"a\u2028b\u2029c")]
    [InlineData("\u200E\u200F\u2066\u2067\u2068\u2069", @"\u200E\u200F\u2066\u2067\u2068\u2069")]
    [InlineData("\u001b[2J\u0007\u0085\u009b", @"\u001B[2J\u0007\u0085\u009B")]
    [InlineData("line\r\nnext\tcell", @"line\r\nnext\tcell")]
    [InlineData(@"a\u202Eb", @"a\\u202Eb")]
    [InlineData("a pair \uD83C\uDFB5 stays", "a pair \uD83C\uDFB5 stays")]
    [InlineData("Café Ünïcode", "Café Ünïcode")]
    public void Every_character_that_could_break_or_turn_a_line_is_written_as_an_escape(string text, string logged) =>
        Assert.Equal(logged, LogText.Escape(text));

    [Fact]
    public void A_lone_surrogate_is_written_as_an_escape()
    {
        // Built here, as a test's data would not carry it whole.
        var text = $"high {'\uD83C'} alone, low {'\uDFB5'} alone, {'\uDFB5'}{'\uD83C'} the wrong way round";
        Assert.Equal(@"high \uD83C alone, low \uDFB5 alone, \uDFB5\uD83C the wrong way round", LogText.Escape(text));
    }

    [Theory]
    [InlineData("abcdefgh", 5, "abcde … (3 more characters)")]
    [InlineData("ab\u0001cd", 8, @"ab\u0001 … (2 more characters)")]
    [InlineData("ab\u0001cd", 7, "ab … (3 more characters)")]
    [InlineData("ab\uD83C\uDFB5cd", 3, "ab … (4 more characters)")]
    [InlineData("abcde", 5, "abcde")]
    public void The_escaped_text_is_cut_at_its_bound_and_says_how_much_was_left_out(string text, int most, string logged) =>
        Assert.Equal(logged, LogText.Escape(text, most));

    [OwnProcessFact]
    public void Escaping_a_huge_text_costs_only_its_bound()
    {
        // Some 16 million control characters, each of which needs an escape, so that work on the
        // whole text would show in the allocations.
        var controls = string.Create(16 << 20, 0, (text, _) =>
        {
            for (var index = 0; index < text.Length; index++)
            {
                text[index] = (char)(index % 32);
            }
        });
        // One call beforehand keeps first-use allocations out of the measurement.
        LogText.Escape("warm");

        var before = GC.GetAllocatedBytesForCurrentThread();
        var escaped = LogText.Escape(controls);
        var allocated = GC.GetAllocatedBytesForCurrentThread() - before;

        Assert.EndsWith(" more characters)", escaped);
        // The cut may fall a few characters short where the next escape no longer fits, and the
        // note about the rest comes on top.
        Assert.InRange(escaped.Length, HostLog.MaxLineLength - 6, HostLog.MaxLineLength + 32);
        Assert.InRange(allocated, 0, 16 * HostLog.MaxLineLength);
    }
}
