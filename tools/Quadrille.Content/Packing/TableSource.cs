using Quadrille.Game.Tables;

namespace Quadrille.Content.Packing;

/// <summary>A table of content/tables: a line of display names, a line of field names, then the records.</summary>
internal sealed class TableSource
{
    private readonly SourceLine[] lines;

    public TableSource(string file)
    {
        lines = File.Exists(file) ? SourceLine.ReadAll(file) : throw new ContentException(file, "The file is missing.");
        if (lines.Length < TableParser.HeaderLines)
        {
            throw new ContentException(file, "A table starts with a line of display names and a line of field names.");
        }
    }

    public SourceLine Fields => lines[TableParser.HeaderLines - 1];

    public SourceLine[] Records => lines[TableParser.HeaderLines..];

    public string Text => SourceLine.ToText(lines.Select(line => line.Cells));

    /// <summary>Reads the records with the game's own parser, so that what is packed will load.</summary>
    /// <param name="otherFields">Columns that are meant for the packer and not for the row type.</param>
    public TRow[] Parse<TRow>(params string[] otherFields)
        where TRow : ITableItem, new()
    {
        // The game passes over both of these in silence, which would hide a slip of the keyboard.
        if (Fields.Cells.Except(otherFields).FirstOrDefault(name => typeof(TRow).GetMember(name) is []) is { } unknown)
        {
            throw Fields.Fault($"{typeof(TRow).Name} has no field \"{unknown}\".");
        }

        if (Records.FirstOrDefault(record => record.Cells.Length > Fields.Cells.Length) is { } overlong)
        {
            throw overlong.Fault("This line has more cells than the table has fields.");
        }

        try
        {
            var name = Path.GetFileName(Fields.File);
            var rows = TableParser.ParseText<TRow>(Text, name) ?? [];
            TableParser.IndexByKey(rows, name);
            return rows;
        }
        catch (TableException error)
        {
            throw Records[error.Record].Fault(error.Message);
        }
    }

    /// <summary>The text of a cell that must be filled.</summary>
    public string Required(SourceLine record, string field) =>
        record[Array.IndexOf(Fields.Cells, field)] is { Length: > 0 } cell
            ? cell
            : throw record.Fault($"{field} is missing.");
}
