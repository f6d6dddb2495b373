namespace Quadrille.Content.Packing;

/// <summary>A line of a tab-separated source, which knows where it stands.</summary>
internal sealed record SourceLine(string File, int Number, string[] Cells)
{
    /// <summary>The cell at a position; a line may end before its last, empty cells.</summary>
    public string this[int column] => Cells.ElementAtOrDefault(column) ?? "";

    /// <summary>The lines of a file that are not empty.</summary>
    public static SourceLine[] ReadAll(string file) =>
    [
        .. System.IO.File.ReadLines(file)
            .Select((text, index) => new SourceLine(file, index + 1, text.Split('\t')))
            .Where(line => line.Cells is not [""]),
    ];

    public static string ToText(IEnumerable<IEnumerable<string>> lines) =>
        string.Concat(lines.Select(cells => string.Join('\t', cells) + '\n'));

    public ContentException Fault(string problem) => new(File, Number, problem);
}
