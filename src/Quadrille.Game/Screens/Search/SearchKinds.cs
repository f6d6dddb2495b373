namespace Quadrille.Game.Screens.Search;

/// <summary>The kinds of <see cref="SearchItem"/>. They also appear in the names of analytics events.</summary>
public static class SearchKinds
{
    public const string New = "New";
    public const string Recent = "Recent";
    public const string Genre = "Genre";
    public const string Difficulty = "Difficulty";
    public const string Favorite = "Favorite";

    /// <summary>The section of all star groups.</summary>
    public const string Unlocked = "Unlocked";

    /// <summary>The songs of one star group.</summary>
    public const string StarGroup = "unlocked";
}
