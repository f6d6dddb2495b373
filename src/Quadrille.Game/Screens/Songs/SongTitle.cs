namespace Quadrille.Game.Screens.Songs;

/// <summary>A heading between the songs of a list, already in the player's language.</summary>
public sealed record SongTitle(string TitleText);
