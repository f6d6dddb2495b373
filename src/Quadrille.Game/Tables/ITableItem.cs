namespace Quadrille.Game.Tables;

/// <summary>A row of a config table. Its public fields and settable properties are the table's columns.</summary>
public interface ITableItem
{
    /// <summary>The row's key. A row whose key is 0 is listed but cannot be looked up.</summary>
    int Key();
}
