using System.Globalization;
using System.Text;

namespace Quadrille.Host.Logging;

/// <summary>Makes text from outside safe to log: it can neither start a line of its own nor drive a terminal.</summary>
public static class LogText
{
    /// <summary>
    /// The text with every control, format and line-separating character and every lone surrogate written as an
    /// escape, and backslashes doubled so that an escape cannot be forged. It is cut where the escaped text would grow
    /// longer than <paramref name="most"/> characters, and then says how many were left out; what lies beyond the cut
    /// is never looked at, so the cost is that of the bound however long the text.
    /// </summary>
    public static string Escape(string text, int most = HostLog.MaxLineLength) =>
        IsPlain(text, most) ? text : Escape(text.AsSpan(), most);

    /// <inheritdoc cref="Escape(string, int)"/>
    public static string Escape(ReadOnlySpan<char> text, int most = HostLog.MaxLineLength)
    {
        var escaped = new StringBuilder(Math.Min(text.Length, most) + 32);
        var index = 0;
        for (; index < text.Length; index++)
        {
            var character = text[index];
            if (IsPairAt(text, index))
            {
                if (escaped.Length + 2 > most)
                {
                    break;
                }

                escaped.Append(character).Append(text[++index]);
            }
            else if (escaped.Length + EscapedLength(character) > most)
            {
                break;
            }
            else
            {
                Append(escaped, character);
            }
        }

        if (index < text.Length)
        {
            escaped.Append(CultureInfo.InvariantCulture, $" … ({text.Length - index} more characters)");
        }

        return escaped.ToString();
    }

    private static bool IsPlain(string text, int most)
    {
        if (text.Length > most)
        {
            return false;
        }

        for (var index = 0; index < text.Length; index++)
        {
            if (IsPairAt(text, index))
            {
                index++;
            }
            else if (NeedsEscape(text[index]))
            {
                return false;
            }
        }

        return true;
    }

    private static bool IsPairAt(ReadOnlySpan<char> text, int index) =>
        char.IsHighSurrogate(text[index]) && index + 1 < text.Length && char.IsLowSurrogate(text[index + 1]);

    private static int EscapedLength(char character) => character switch
    {
        '\\' or '\n' or '\r' or '\t' => 2,
        _ when NeedsEscape(character) => 6,
        _ => 1,
    };

    private static void Append(StringBuilder escaped, char character)
    {
        switch (character)
        {
            case '\\':
                escaped.Append(@"\\");
                break;
            case '\n':
                escaped.Append(@"\n");
                break;
            case '\r':
                escaped.Append(@"\r");
                break;
            case '\t':
                escaped.Append(@"\t");
                break;
            case var _ when NeedsEscape(character):
                escaped.Append(CultureInfo.InvariantCulture, $"\\u{(int)character:X4}");
                break;
            default:
                escaped.Append(character);
                break;
        }
    }

    // Format characters include the marks that turn text around, which could make a line read as another. A surrogate
    // that reaches here is alone, and no terminal agrees on what it shows.
    private static bool NeedsEscape(char character) =>
        character == '\\'
        || char.GetUnicodeCategory(character) is UnicodeCategory.Control or UnicodeCategory.Format
            or UnicodeCategory.LineSeparator or UnicodeCategory.ParagraphSeparator or UnicodeCategory.Surrogate;
}
