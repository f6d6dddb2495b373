using System.Globalization;
using System.Text;

namespace Quadrille.Host.Logging;

/// <summary>Makes text from outside safe to log: it can neither start a line of its own nor drive a terminal.</summary>
public static class LogText
{
    /// <summary>
    /// The text with every control, format and line-separating character written as an escape, and backslashes
    /// doubled so that an escape cannot be forged.
    /// </summary>
    public static string Escape(string text)
    {
        if (!text.Any(NeedsEscape))
        {
            return text;
        }

        var escaped = new StringBuilder(text.Length + 16);
        foreach (var character in text)
        {
            escaped.Append(character switch
            {
                '\\' => @"\\",
                '\n' => @"\n",
                '\r' => @"\r",
                '\t' => @"\t",
                _ when NeedsEscape(character) => string.Create(CultureInfo.InvariantCulture, $"\\u{(int)character:X4}"),
                _ => character.ToString(),
            });
        }

        return escaped.ToString();
    }

    // Format characters include the marks that turn text around, which could make a line read as another.
    private static bool NeedsEscape(char character) =>
        character == '\\'
        || char.GetUnicodeCategory(character) is UnicodeCategory.Control or UnicodeCategory.Format
            or UnicodeCategory.LineSeparator or UnicodeCategory.ParagraphSeparator;
}
