using Quadrille.Game.Core;
using Quadrille.Game.Tables;

namespace Quadrille.Game.Dormant.Tables;

/// <summary>Several config tables of one row type, each read at its first use.</summary>
public abstract class TableListManager<TRow, TManager> : Singleton<TManager>
    where TRow : new()
    where TManager : TableListManager<TRow, TManager>, new()
{
    private readonly Dictionary<string, TRow[]> tables = [];

    public TRow[] GetTable(string name) =>
        tables.TryGetValue(name, out var rows) ? rows : tables[name] = TableParser.Parse<TRow>(name) ?? [];
}
