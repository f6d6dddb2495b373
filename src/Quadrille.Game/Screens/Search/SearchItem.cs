namespace Quadrille.Game.Screens.Search;

/// <summary>A section of the search page, or what its pop-up shows.</summary>
/// <param name="CachedType">One of <see cref="SearchKinds"/>, a genre's word or a difficulty's name.</param>
/// <param name="TitleName">A text key; for a star group, the finished text.</param>
public sealed record SearchItem(string CachedType, string TitleName, IReadOnlyList<object> DataItems);
