namespace Quadrille.Host.Text;

/// <summary>Where a line may end.</summary>
internal static class LineBreaks
{
    private const int ZeroWidthSpace = 0x200B;

    private const string NeverStartsALine =
        "!%),.:;?]}’”…‥、。々〉》」』】〕〜ぁぃぅぇぉっゃゅょゎゝゞァィゥェォッャュョヮヵヶ・ーヽヾ！％），．：；？］｝～";

    private const string NeverEndsALine = "([{‘“〈《「『【〔（［｛";

    /// <summary>After a space, a zero-width space or a hyphen, and between Chinese or Japanese characters.</summary>
    public static bool Allowed(int before, int after)
    {
        // French sets a space before some of its punctuation, so a space does not lift these rules.
        if (after == ' ' || IsAmong(after, NeverStartsALine) || IsAmong(before, NeverEndsALine))
        {
            return false;
        }

        return before is ' ' or ZeroWidthSpace
            || (before == '-' && char.IsLetter((char)after))
            || IsWrittenWithoutSpaces(before)
            || IsWrittenWithoutSpaces(after);
    }

    /// <summary>
    /// Thai has no spaces between words, and finding them takes a dictionary. The translations carry them as
    /// zero-width spaces, put in when they are written; a word still too long for a line is broken where a syllable
    /// surely starts or ends.
    /// </summary>
    public static bool AllowedAsLastResort(int before, int after) =>
        IsThai(before) && (after is >= 'เ' and <= 'ไ' || (before is 'ะ' or 'ำ' or 'ๆ' && after is >= 'ก' and <= 'ฮ'));

    private static bool IsAmong(int codePoint, string characters) =>
        codePoint <= char.MaxValue && characters.Contains((char)codePoint);

    private static bool IsThai(int codePoint) => codePoint is >= 0xE00 and <= 0xE7F;

    // Kana, ideographs and their full-width punctuation. Korean has spaces, and breaks at them.
    private static bool IsWrittenWithoutSpaces(int codePoint) =>
        codePoint is (>= 0x3000 and <= 0x30FF) or (>= 0x3400 and <= 0x9FFF) or (>= 0xFF01 and <= 0xFF9F);
}
