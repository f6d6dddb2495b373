namespace Quadrille.Game.Notes;

/// <summary>One tile of a song. JSON tile lists store these names.</summary>
public sealed class TileData
{
    /// <summary>The <see cref="TrackIndex"/> of a tile whose column the round chooses.</summary>
    public const int AnyColumn = -1;

    /// <summary>The notes of the playback track that start within the tile's span.</summary>
    public List<NoteData> Notes { get; init; } = [];

    /// <summary>The notes of the drum track that start within the tile's span.</summary>
    public List<NoteData> Drums { get; init; } = [];

    /// <summary>How the tile is shown and held.</summary>
    public TileType Type { get; set; }

    /// <summary>Normal, Dual (one of two tiles on a row) or Big.</summary>
    public TileType SubType { get; set; } = TileType.Normal;

    public TileType DataType { get; set; }

    /// <summary>Seconds from the tile's moment to the start of its span.</summary>
    public float SoundDelay { get; set; }

    /// <summary>Seconds from the start of the song at which the tile's note sounds.</summary>
    public float TimeAppear { get; set; }

    public float TimeAppearInTicks { get; set; }

    public int DurationInTicks { get; set; }

    /// <summary>The length in seconds.</summary>
    public float Duration { get; set; }

    public int Score { get; set; }

    /// <summary>The column, 0 to 3, that the tile is pinned to, or <see cref="AnyColumn"/>.</summary>
    public int TrackIndex { get; set; }
}
