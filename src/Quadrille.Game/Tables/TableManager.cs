using Quadrille.Game.Core;
using Quadrille.Host.Logging;

namespace Quadrille.Game.Tables;

/// <summary>
/// A keyed config table, read at its first use and kept for the run. None may be touched before the config texts
/// are loaded. The rows and their array are shared: copy it before sorting it.
/// </summary>
public abstract class TableManager<TRow, TManager> : Singleton<TManager>, ITableManager
    where TRow : class, ITableItem, new()
    where TManager : TableManager<TRow, TManager>, new()
{
    private readonly string name;
    private readonly TRow[] rows;
    private readonly Dictionary<int, int> positionsByKey;

    /// <summary>Reads the config text of that name.</summary>
    protected TableManager(string name)
        : this(name, TableParser.Parse<TRow>(name))
    {
    }

    protected TableManager(string name, TRow[]? rows)
    {
        if (rows is null)
        {
            HostLog.Error($"Table paser err: {name} is null.");
        }

        this.name = name;
        this.rows = rows ?? [];
        positionsByKey = TableParser.IndexByKey(this.rows, name);
    }

    public object TableData => rows;

    public string TableName() => name;

    public TRow? GetItem(int key) => positionsByKey.TryGetValue(key, out var position) ? rows[position] : null;

    public bool ContainsItem(int key) => positionsByKey.ContainsKey(key);

    /// <summary>Every row, in the order of the file.</summary>
    public TRow[] GetAllItem() => rows;

    public TRow? GetFirstItem() => rows.FirstOrDefault();

    public int GetAllCount() => rows.Length;
}
