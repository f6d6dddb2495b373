using System.Globalization;
using HarfBuzzSharp;
using static Quadrille.Host.Text.Bidirectional.BidiClass;

namespace Quadrille.Host.Text.Bidirectional;

/// <summary>What the bidirectional algorithm needs to know about a character, a class or a level.</summary>
internal static class BidiProperties
{
    public static BidiClass ClassOf(int codePoint)
    {
        var ranges = BidiClassTable.Ranges;
        int next = ~ranges.BinarySearch((codePoint << 8) | byte.MaxValue);
        return (BidiClass)(byte)ranges[next - 1];
    }

    /// <summary>The character that faces the other way, or the same one when it has no such twin.</summary>
    public static int Mirror(int codePoint) => UnicodeFunctions.Default.GetMirroring(codePoint);

    /// <summary>The bracket that closes this one, or 0 when this is no opening bracket.</summary>
    public static int ClosingBracketOf(int codePoint) =>
        CharUnicodeInfo.GetUnicodeCategory(codePoint) == UnicodeCategory.OpenPunctuation
        && Mirror(codePoint) != codePoint
            ? CanonicalBracket(Mirror(codePoint))
            : 0;

    /// <summary>Unicode has the right angle bracket twice, and either closes either's opening.</summary>
    public static int CanonicalBracket(int codePoint) => codePoint == 0x232A ? 0x3009 : codePoint;

    public static bool IsRightToLeft(int level) => level % 2 == 1;

    public static BidiClass DirectionOf(int level) => IsRightToLeft(level) ? R : L;

    public static bool OpensIsolate(this BidiClass kind) => kind is LRI or RLI or FSI;

    public static bool IsIsolateControl(this BidiClass kind) => kind is LRI or RLI or FSI or PDI;

    /// <summary>Rule X9: these take no further part once the embeddings are known.</summary>
    public static bool IsRemoved(this BidiClass kind) => kind is LRE or LRO or RLE or RLO or PDF or BN;
}
