namespace Quadrille.Game.Tables;

/// <summary>A difficulty card of the search page.</summary>
public sealed class DifficultyData : ITableItem
{
    public int ID { get; init; }

    public SONGDIFFICULTY Difficulty { get; init; }

    /// <summary>The text key of the card's title.</summary>
    public string DifficultyName { get; init; } = "";

    /// <summary>The sprite of the card's picture.</summary>
    public string DifficultyCover { get; init; } = "";

    public int Key() => ID;
}
