namespace Quadrille.Content.Songs;

/// <summary>A song cannot be made or measured. The message is for the person who writes scores.</summary>
internal sealed class SongException(string message) : Exception(message);
