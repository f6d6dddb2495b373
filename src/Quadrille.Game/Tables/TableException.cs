namespace Quadrille.Game.Tables;

/// <summary>A table holds a cell that cannot be converted, or the same key twice.</summary>
public sealed class TableException(string message, int record) : Exception(message)
{
    /// <summary>The position of the faulty record among the table's records, from 0.</summary>
    public int Record { get; } = record;

    internal static TableException SameKey(string table, int record, int key) =>
        new($"Table {table} has same key in line {record} -- key {key}", record);
}
