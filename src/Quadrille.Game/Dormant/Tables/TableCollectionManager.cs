using Quadrille.Game.Core;
using Quadrille.Game.Tables;

namespace Quadrille.Game.Dormant.Tables;

/// <summary>A config table in which each run of rows with one key makes a list.</summary>
public abstract class TableCollectionManager<TRow, TManager> : Singleton<TManager>
    where TRow : ITableItem, new()
    where TManager : TableCollectionManager<TRow, TManager>, new()
{
    private readonly Dictionary<int, List<TRow>> runs = [];

    /// <exception cref="TableException">Two runs share a key.</exception>
    protected TableCollectionManager(string name)
    {
        var rows = TableParser.Parse<TRow>(name) ?? [];
        for (var record = 0; record < rows.Length; record++)
        {
            var key = rows[record].Key();
            var startsRun = record == 0 || rows[record - 1].Key() != key;
            if (startsRun && !runs.TryAdd(key, []))
            {
                throw TableException.SameKey(name, record, key);
            }

            runs[key].Add(rows[record]);
        }
    }

    public IReadOnlyList<TRow>? GetItem(int key) => runs.GetValueOrDefault(key);
}
