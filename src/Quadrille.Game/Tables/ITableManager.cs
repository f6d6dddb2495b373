namespace Quadrille.Game.Tables;

/// <summary>A config table, whatever its row type.</summary>
public interface ITableManager
{
    /// <summary>The array of rows.</summary>
    object TableData { get; }

    string TableName();
}
