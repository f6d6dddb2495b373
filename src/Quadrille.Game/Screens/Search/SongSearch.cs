using Quadrille.Game.Tables;

namespace Quadrille.Game.Screens.Search;

/// <summary>Which songs a typed text finds.</summary>
public static class SongSearch
{
    private const LOCKTYPE Unlisted = (LOCKTYPE)99;

    /// <summary>Spaces alone ask for nothing. A tab does ask.</summary>
    public static bool IsBlank(string text) => !text.AsSpan().ContainsAnyExcept(' ');

    /// <summary>
    /// The songs, in their order, whose name or author contains any word of the text. Two separators in a row make an
    /// empty word, which finds every song.
    /// </summary>
    public static IEnumerable<SongData> Find(SongData[] songs, string text)
    {
        var words = IsBlank(text) ? [] : text.Trim(' ').Split(' ', '\t', '|').Distinct().ToArray();
        return songs.Where(song => song.UnlockType != Unlisted && HasAny(song, words));
    }

    // This runs for the whole catalogue at every keystroke, so it makes no lower-case copies to collect.
    private static bool HasAny(SongData song, string[] words)
    {
        foreach (var word in words)
        {
            if (song.Name.Contains(word, StringComparison.OrdinalIgnoreCase)
                || song.Author.Contains(word, StringComparison.OrdinalIgnoreCase))
            {
                return true;
            }
        }

        return false;
    }
}
