namespace Quadrille.Game.Tables;

/// <summary>A genre card of the search page.</summary>
public sealed class GenreData : ITableItem
{
    public int ID { get; init; }

    /// <summary>The word as songs list it.</summary>
    public string Genre { get; init; } = "";

    /// <summary>The text key of the card's title.</summary>
    public string GenreName { get; init; } = "";

    /// <summary>The sprite of the card's picture.</summary>
    public string GenreCover { get; init; } = "";

    public int Key() => ID;
}
