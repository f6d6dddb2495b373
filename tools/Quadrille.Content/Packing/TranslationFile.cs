using System.Text.RegularExpressions;
using Quadrille.Game.Localisation;
using Quadrille.Host.Text;

namespace Quadrille.Content.Packing;

/// <summary>The texts of one language: on each line a key, a tab and the text. # starts a comment line.</summary>
internal sealed partial class TranslationFile
{
    private readonly OrderedDictionary<string, (string Text, int Line)> entries = [];
    private readonly string path;

    /// <exception cref="ContentException">A line is malformed or repeats a key.</exception>
    public TranslationFile(string path)
    {
        this.path = path;
        Language = Language.All.FirstOrDefault(language => language.Code == Path.GetFileNameWithoutExtension(path))
            ?? throw new ContentException(path, "The file is not named after the code of one of the game's languages.");
        foreach (var (index, line) in File.ReadLines(path).Index())
        {
            if (!string.IsNullOrWhiteSpace(line) && !line.StartsWith('#'))
            {
                Add(line, index + 1);
            }
        }
    }

    public Language Language { get; }

    public IEnumerable<string> Keys => entries.Keys;

    public string this[string key] => entries[key].Text;

    /// <summary>Refuses keys or placeholders that differ from the original's.</summary>
    public void CheckAgainst(TranslationFile original)
    {
        foreach (var (key, (text, line)) in entries)
        {
            if (!original.entries.TryGetValue(key, out var source))
            {
                throw new ContentException(path, line, $"There is no key {key} in {Path.GetFileName(original.path)}.");
            }

            if (!PlaceholdersOf(text).SetEquals(PlaceholdersOf(source.Text)))
            {
                throw new ContentException(path, line, $"{key} must have the placeholders of \"{source.Text}\".");
            }
        }

        if (original.Keys.Except(Keys).ToList() is [_, ..] untranslated)
        {
            throw new ContentException(path, $"There is no text for {string.Join(", ", untranslated)}.");
        }
    }

    /// <summary>Refuses a character that would be drawn as an empty box.</summary>
    public void CheckGlyphs(FontLibrary fonts)
    {
        foreach (var (text, line) in entries.Values)
        {
            foreach (var character in text.EnumerateRunes().Where(rune => !fonts.Covers(rune.Value, Language.Script)))
            {
                string name = $"'{character}' (U+{character.Value:X4})";
                throw new ContentException(path, line, $"No shipped font has {name}. Run content/fonts/subset.py.");
            }
        }
    }

    /// <summary>
    /// Refuses Thai that runs on for more than a word or two with nowhere marked for a line to end: the game has no
    /// dictionary, and would break it between syllables.
    /// </summary>
    public void CheckWordBoundaries()
    {
        foreach (var (text, line) in entries.Values)
        {
            if (UnmarkedThai().Match(text) is { Success: true } run)
            {
                throw new ContentException(path, line, $"\"{run.Value}\" needs zero-width spaces between its words. "
                    + "Run content/translations/thai_words.py.");
            }
        }
    }

    [GeneratedRegex(@"\{[^{}]*\}")]
    private static partial Regex Placeholder();

    /// <summary>Longer than the longest Thai word of the texts, and as long as three short ones.</summary>
    [GeneratedRegex(@"[\u0E00-\u0E7F]{17,}")]
    private static partial Regex UnmarkedThai();

    private static HashSet<string> PlaceholdersOf(string text) =>
        [.. Placeholder().Matches(text).Select(match => match.Value)];

    private void Add(string line, int number)
    {
        if (line.Split('\t') is not [[_, ..] key, var text] || string.IsNullOrWhiteSpace(text))
        {
            throw new ContentException(path, number, "A line is a key, one tab and a text.");
        }

        if (!entries.TryAdd(key, (text, number)))
        {
            throw new ContentException(path, number, $"The key {key} is on line {entries[key].Line} too.");
        }
    }
}
