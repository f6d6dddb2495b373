using Quadrille.Game.Notes;

namespace Quadrille.Game.Round.Rules;

/// <summary>How fast a song's tiles fall, in field units a second, at each moment of the song.</summary>
internal sealed class ScrollSpeed(LevelData level, bool isEndless)
{
    private const float SecondsPerMinute = 60;

    private static readonly float[] EndlessFactors = [1.2f, 1.5f, 2, 2.5f, 3, 4];

    /// <summary>The speed outside any speed section.</summary>
    public float Base { get; } = level.SongData.SpeedModifier
        * (level.BPM / SecondsPerMinute * ((float)level.TickPerQuarterNote / level.SongData.TickPerTile))
        * Field.RowHeight;

    /// <summary>How many times an endless run has been through the song.</summary>
    public int Round { get; set; }

    /// <summary>The lead-in, before time 0, runs at the speed with which the song begins.</summary>
    public float GetRunningSpeed(double time)
    {
        if (isEndless)
        {
            return Base * EndlessFactors[Math.Min(Round, EndlessFactors.Length - 1)];
        }

        var section = GetTrackIndex(Math.Max(time, 0));
        return section >= 0 && section < level.TrackSpeeds.Count ? Base * level.TrackSpeeds[section] : Base;
    }

    /// <summary>
    /// How far the tiles fall between two moments. Tiles are both laid out and moved by this, so they stay on the music
    /// wherever in a frame, or between two tiles, the speed changes.
    /// </summary>
    public float Distance(double from, double to)
    {
        var distance = 0.0;
        foreach (var change in level.TrackTimes)
        {
            if (change > from && change < to)
            {
                distance += (change - from) * GetRunningSpeed(from);
                from = change;
            }
        }

        return (float)(distance + (to - from) * GetRunningSpeed(from));
    }

    private int GetTrackIndex(double time)
    {
        var section = level.TrackTimes.Count - 1;
        while (section >= 0 && level.TrackTimes[section] > time)
        {
            section--;
        }

        return section;
    }
}
