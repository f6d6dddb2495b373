namespace Quadrille.Driver.Syncing;

/// <summary>
/// The game's own account of when it played each moment of the song, by the wall clock. It guides the search of the
/// recording, which then finds the true moments. A moment played twice, after the run started again, counts as of
/// its last time.
/// </summary>
public sealed class SongMap(IReadOnlyList<PerformedFrame> frames)
{
    /// <summary>After the field stands still, the tiles take a while to fall evenly again.</summary>
    private const double SettlingSeconds = 0.1;

    /// <summary>NaN if the song never played that moment.</summary>
    public double WallTimeOf(double songTime)
    {
        for (var i = frames.Count - 2; i >= 0; i--)
        {
            var (from, to) = (frames[i], frames[i + 1]);
            if (from.IsPlaying && to.IsPlaying && from.SongTime <= songTime && songTime <= to.SongTime && to.SongTime > from.SongTime)
            {
                var share = (songTime - from.SongTime) / (to.SongTime - from.SongTime);
                return from.WallTime + (share * (to.WallTime - from.WallTime));
            }
        }

        return double.NaN;
    }

    /// <summary>The moment after which the field has moved steadily up to a time, as far as the game's frames tell.</summary>
    public double LastStillBefore(double wallTime)
    {
        for (var i = frames.Count - 1; i >= 0; i--)
        {
            if (frames[i].WallTime <= wallTime && !frames[i].IsPlaying)
            {
                return frames[i].WallTime + SettlingSeconds;
            }
        }

        return double.NegativeInfinity;
    }
}
