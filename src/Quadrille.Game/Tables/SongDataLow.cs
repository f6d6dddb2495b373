namespace Quadrille.Game.Tables;

/// <summary>A copy of a song for the compact cells of the result screen.</summary>
public sealed class SongDataLow(SongData song) : SongData(song)
{
    /// <summary>Entering the song from this cell moves it to the front of the first sort order.</summary>
    public bool SortAll { get; init; }
}
