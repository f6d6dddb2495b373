namespace Quadrille.Driver.Syncing;

/// <summary>
/// The game's own account of when it played each moment of the song, by the wall clock. It guides the search of the
/// recording, which then finds the true moments. A moment played twice, after the run started again, counts as of
/// its last time.
/// </summary>
public sealed class SongMap(IReadOnlyList<PerformedFrame> frames)
{
    /// <summary>NaN if the song never played that moment.</summary>
    public double WallTimeOf(double songTime)
    {
        for (var i = frames.Count - 2; i >= 0; i--)
        {
            var (from, to) = (frames[i], frames[i + 1]);
            var isBetween = from.SongTime <= songTime && songTime <= to.SongTime && to.SongTime > from.SongTime;
            if (from.IsPlaying && to.IsPlaying && isBetween)
            {
                var share = (songTime - from.SongTime) / (to.SongTime - from.SongTime);
                return from.WallTime + (share * (to.WallTime - from.WallTime));
            }
        }

        return double.NaN;
    }
}
