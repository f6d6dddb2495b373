/*
 * Parses a score's text into sections. Everything before the first P: field supplies the tune
 * header and the %% directives, and each P: block becomes a passage through AbcReader under that
 * shared header. Sections are read last, since they look up passages and players by name.
 */
namespace Quadrille.Content.Songs.Scores;

/// <summary>A song as written: parts in ABC notation, a band, and sections. See docs/content.md.</summary>
internal sealed record Score(IReadOnlyList<Section> Sections, bool Swings)
{
    private const string PartField = "\nP:";

    /// <summary>
    /// Read refuses a score without sections, so the first exists; its tempo and bar stand for the
    /// whole song.
    /// </summary>
    public Metre Metre => Sections[0].Passage.Metre;

    public static Score Read(string text)
    {
        var blocks = text.ReplaceLineEndings("\n").Split(PartField);
        var lines = blocks[0].Split('\n');
        var header = string.Join('\n', lines.Where(line => line.Length > 0 && !line.StartsWith('%')));
        // Two parts may share a name here; Find objects only once a section asks for it.
        var passages = blocks[1..].Select(block => block.Split('\n', 2))
            .Select(block => (Name: block[0].Trim(), Passage: ReadPassage(header, block[0], block[^1])))
            .ToLookup(part => part.Name, part => part.Passage);
        var players = Directives("player").Select(Player.ReadPlayer)
            .Concat(Directives("drums").Select(Player.ReadDrummer))
            .ToLookup(player => player.Name);
        var sections = Directives("section")
            .Select(line => Section.Read(line, name => Find(passages, name, line), name => Find(players, name, line)))
            .ToList();
        // With a single section, body is empty and that section is itself the ending.
        return sections is [.. var body, var last]
            ? new Score([.. body, last with { IsEnding = true }], Directives("swing").Any())
            : throw new SongException("The score has no sections.");

        IEnumerable<Directive> Directives(string kind) =>
            lines.Where(line => line.Split(' ')[0] == "%%" + kind).Select(line => new Directive(line));
    }

    private static Passage ReadPassage(string header, string name, string music)
    {
        try
        {
            // To abc2midi an empty line ends the tune.
            var lines = music.Split('\n').Where(line => line.Trim().Length > 0 && !line.StartsWith('%'));
            return AbcReader.Read(header, string.Join('\n', lines));
        }
        catch (SongException error)
        {
            throw new SongException($"Part {name}: {error.Message}");
        }
    }

    /// <summary>
    /// An unknown name yields an empty group, so missing and repeated names both fail here.
    /// </summary>
    private static T Find<T>(ILookup<string, T> known, string name, Directive line) =>
        known[name].ToList() is [var only] ? only : throw line.Fault($"{name} is not defined exactly once");
}
