using Quadrille.Game.Resources;
using Quadrille.Host.Logging;

namespace Quadrille.Game.Tables;

/// <summary>
/// Reads tab-separated tables: a line of display names, a line of field names, then one record to a line.
/// </summary>
public static class TableParser
{
    public const int HeaderLines = 2;

    /// <summary>The rows of a loaded config text, or null when it is missing or has no record.</summary>
    public static T[]? Parse<T>(string name)
        where T : new()
    {
        var text = ResourceManager.Instance.LoadText(name);
        return text is null ? null : ParseText<T>(text, name);
    }

    /// <summary>The rows of a text, or null when it has no record.</summary>
    public static T[]? ParseValue<T>(string? value)
        where T : new()
    {
        if (string.IsNullOrEmpty(value))
        {
            HostLog.Error("数据为空");
            return null;
        }

        return ParseText<T>(value, name: value);
    }

    /// <summary>As <see cref="ParseValue"/>, with the name by which errors call the table.</summary>
    /// <exception cref="TableException">A cell cannot be converted.</exception>
    public static T[]? ParseText<T>(string text, string name)
        where T : new()
    {
        var lines = text.Split(['\n', '\r'], StringSplitOptions.RemoveEmptyEntries);
        if (lines.Length <= HeaderLines)
        {
            HostLog.Error("表格文件行数错误，【1】属性名称【2】变量名称【3-...】值：" + name);
            return null;
        }

        var columns = lines[HeaderLines - 1].Split('\t', StringSplitOptions.RemoveEmptyEntries)
            .Select(field => TableColumn.Bind(typeof(T), field))
            .ToArray();
        try
        {
            return [.. lines.Skip(HeaderLines).Select((line, record) => ParseRecord<T>(line, record, columns))];
        }
        catch (TableException error)
        {
            HostLog.Error(error.Message);
            HostLog.Error("表格文件行数错误：" + name);
            throw;
        }
    }

    /// <summary>Maps each key but 0 to the position of its row.</summary>
    /// <exception cref="TableException">Two rows share a key.</exception>
    public static Dictionary<int, int> IndexByKey<T>(T[] rows, string name)
        where T : ITableItem
    {
        var positions = new Dictionary<int, int>();
        for (var record = 0; record < rows.Length; record++)
        {
            var key = rows[record].Key();
            if (key != 0 && !positions.TryAdd(key, record))
            {
                throw TableException.SameKey(name, record, key);
            }
        }

        return positions;
    }

    private static T ParseRecord<T>(string line, int record, TableColumn?[] columns)
        where T : new()
    {
        object row = new T();
        var cells = line.Split('\t');
        for (var index = 0; index < Math.Min(cells.Length, columns.Length); index++)
        {
            if (columns[index] is not { } column || cells[index].Length == 0)
            {
                continue;
            }

            try
            {
                column.Fill(row, TableCell.Convert(cells[index], column.Type));
            }
            catch (Exception error) when (error is FormatException or OverflowException)
            {
                HostLog.Error(error.Message);
                throw new TableException(
                    $"ParseError: Row={record + HeaderLines + 1} Column={index + 1} Name={column.Name} "
                    + $"Want={column.Type.Name} Get={cells[index]}",
                    record);
            }
        }

        return (T)row;
    }
}
