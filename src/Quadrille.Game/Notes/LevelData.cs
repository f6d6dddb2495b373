using Quadrille.Game.Tables;

namespace Quadrille.Game.Notes;

/// <summary>What a round needs of a song besides its tiles.</summary>
public sealed class LevelData
{
    public required SongData SongData { get; init; }

    /// <summary>The accompaniment, where the song's type has one.</summary>
    public List<NoteData>? PlaybackData { get; set; }

    public List<NoteData>? DrumPlayData { get; init; }

    /// <summary>The notes that become tiles, without the markers. A JSON tile list has none.</summary>
    public List<NoteData>? NoteData { get; set; }

    /// <summary>The indices of the tiles at which the theme takes its next colour.</summary>
    public List<int> TrackNotes { get; init; } = [];

    /// <summary>The start of each speed section, in seconds.</summary>
    public List<float> TrackTimes { get; init; } = [];

    /// <summary>The speed factor of each speed section.</summary>
    public List<float> TrackSpeeds { get; init; } = [];

    public float BPM { get; init; }

    public int TickPerQuarterNote { get; init; }

    /// <summary>The time signature's denominator, as a power of two.</summary>
    public int Denominator { get; init; }
}
