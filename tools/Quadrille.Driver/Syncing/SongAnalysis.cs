using Quadrille.Game.Round;

namespace Quadrille.Driver.Syncing;

/// <summary>How long after its lower edge was seen at its place a tile's note was heard, in seconds.</summary>
public readonly record struct TileOffset(double SongTime, double Offset);

/// <summary>What a song's recording shows: the tiles against their notes, and the sound against the source.</summary>
public sealed record SongFigures(IReadOnlyList<TileOffset> Offsets, int Windows, int UnlikeWindows, int Tiles)
{
    /// <summary>Tiles whose fall could be followed in the picture.</summary>
    public int Seen { get; init; }

    /// <summary>Tiles whose note could be placed in the recording.</summary>
    public int Heard { get; init; }
}

/// <summary>Sets what the game did in a song against what the recorder caught of it.</summary>
public static class SongAnalysis
{
    public const double WindowSeconds = 0.02;

    /// <summary>Below this a window is not the same sound: a gap, a jump or noise.</summary>
    public const double LeastLikeness = 0.9;

    /// <summary>
    /// Enough to be sure where a longer stretch lies, even when the sound breaks up within it.
    /// </summary>
    public const double LeastLikenessToPlace = 0.5;

    private const double BlockSeconds = 0.1;
    private const double ModelSeconds = 0.5;
    private const double SearchSeconds = 0.15;
    private const double ToneSeconds = 0.1;
    private const int WindowReach = 2;

    /// <summary>Against the song's loudness: quieter windows say too little to judge.</summary>
    private const double QuietShare = 0.05;

    private const int EdgeReach = 40;
    private const double LowestFitted = 100;
    private const double HighestFitted = Field.ScreenTop - 60;
    private const double LineClearance = 50;
    private const int FewestFrames = 20;

    /// <summary>After the field stands still, the tiles take a while to fall evenly again.</summary>
    private const double SettlingSeconds = 0.1;

    public static SongFigures Measure(Performance performance, Recording recording)
    {
        var songMap = new SongMap(performance.Frames);
        var aligner = new SoundAligner(performance.Source, recording.Sound);
        var heard = HeardTimes(performance, recording, songMap, aligner);
        var paths = Paths(performance.Frames);
        var pixelsPerSecond = performance.Speed * Geometry.PixelsPerUnit;
        var offsets = new List<TileOffset>();
        var (seenTiles, heardTiles) = (0, 0);
        foreach (var tile in performance.Tiles)
        {
            var seen = paths.TryGetValue(tile.Index, out var path) ? Seen(path, recording, pixelsPerSecond) : null;
            var sound = Heard(tile.Time, performance, recording, songMap, aligner);
            (seenTiles, heardTiles) = (seenTiles + (seen is null ? 0 : 1), heardTiles + (sound is null ? 0 : 1));
            if (seen is not null && sound is not null)
            {
                offsets.Add(new TileOffset(tile.Time, sound.Value - seen.Value));
            }
        }

        var (windows, unlike) = CompareWindows(performance, aligner, heard, songMap);
        return new SongFigures(offsets, windows, unlike, performance.Tiles.Count)
        {
            Seen = seenTiles,
            Heard = heardTiles,
        };
    }

    /// <summary>For each block of the source, the recording's sample minus the source's where it was found.</summary>
    private static List<Lag> HeardTimes(
        Performance performance, Recording recording, SongMap songMap, SoundAligner aligner)
    {
        var rate = performance.SampleRate;
        var block = (int)(BlockSeconds * rate);
        var lags = new List<Lag>();
        for (var start = 0; start + block < performance.Source.Length; start += block)
        {
            var wall = songMap.WallTimeOf((double)start / rate);
            var match = double.IsNaN(wall)
                ? null
                : aligner.Find(start, block, recording.SampleAt(wall), (int)(SearchSeconds * rate));
            if (match is { Likeness: > LeastLikenessToPlace } found)
            {
                lags.Add(new Lag(start, found.RecordingSample - start, found.Likeness >= LeastLikeness));
            }
        }

        return lags;
    }

    private static (int Windows, int Unlike) CompareWindows(
        Performance performance, SoundAligner aligner, List<Lag> lags, SongMap songMap)
    {
        var rate = performance.SampleRate;
        var window = (int)(WindowSeconds * rate);
        var quiet = QuietShare * Rms(performance.Source, 0, performance.Source.Length);
        var (windows, unlike) = (0, 0);
        if (lags.Count == 0)
        {
            return (0, 0);
        }

        var (first, last) = (lags[0].SourceSample, lags[^1].SourceSample);
        for (var start = first; start + window < last; start += window)
        {
            if (Rms(performance.Source, start, window) < quiet || IsBrokenByPause(songMap, start, window, rate))
            {
                continue;
            }

            windows++;
            var candidates = LagsAt(lags, start, block: (int)(BlockSeconds * rate), reach: (int)(ModelSeconds * rate));
            var isLike = candidates.Any(lag => aligner.Compare(start, window, (int)Math.Round(start + lag), WindowReach)
                is { Likeness: >= LeastLikeness });
            if (!isLike)
            {
                unlike++;
            }
        }

        return (windows, unlike);
    }

    /// <summary>
    /// A window in which the game paused the music is meant to break off, and one that it never played whole was never
    /// heard: neither says anything.
    /// </summary>
    private static bool IsBrokenByPause(SongMap songMap, int start, int window, int rate)
    {
        var wallSpan = songMap.WallTimeOf((double)(start + window) / rate) - songMap.WallTimeOf((double)start / rate);
        return !(wallSpan < 2 * WindowSeconds);
    }

    /// <summary>
    /// The lags at which a window may lie: the usual lag around it, which a short gap or jump does not move, and those
    /// of its own block and its neighbours where they are whole. So a jump counts where it breaks the sound and not for
    /// as long as it lasts, a pause counts on neither side of it, and a block that a repeating bass note placed a
    /// period away does not count at all.
    /// </summary>
    private static List<double> LagsAt(List<Lag> lags, int sample, int block, int reach)
    {
        var near = lags.Where(lag => Math.Abs(lag.SourceSample - sample) <= reach).Select(lag => lag.Samples).ToList();
        var candidates = new List<double>
        {
            near.Count > 0 ? Statistics.Median(near) : lags.MinBy(lag => Math.Abs(lag.SourceSample - sample)).Samples,
        };
        candidates.AddRange(lags
            .Where(lag => lag.IsClean && Math.Abs(lag.SourceSample + (block / 2) - sample) <= 1.5 * block)
            .Select(lag => lag.Samples));
        return candidates;
    }

    /// <summary>The wall time at which the sound of a moment of the song was heard.</summary>
    private static double? Heard(
        double songTime, Performance performance, Recording recording, SongMap songMap, SoundAligner aligner)
    {
        var rate = performance.SampleRate;
        var half = (int)(ToneSeconds * rate);
        var centre = (int)Math.Round(songTime * rate);
        var wall = songMap.WallTimeOf(songTime);
        if (double.IsNaN(wall))
        {
            return null;
        }

        var match = aligner.Find(centre - half, 2 * half, recording.SampleAt(wall) - half, (int)(SearchSeconds * rate));
        return match is { Likeness: > LeastLikenessToPlace } found
            ? recording.TimeOf(found.RecordingSample + half)
            : null;
    }

    /// <summary>
    /// The wall time at which the tile's lower edge was seen at its place, by a line through its last steady fall. The
    /// game's own account of where it put the tile only says which edge in the picture is the tile's.
    /// </summary>
    private static double? Seen(
        List<(PerformedFrame Frame, ShownTile Tile)> path, Recording recording, double pixelsPerSecond)
    {
        var reached = -1;
        for (var i = path.Count - 1; i > 0 && reached < 0; i--)
        {
            if (path[i].Frame.IsPlaying && path[i].Tile.Y <= 0 && path[i - 1].Tile.Y > 0)
            {
                reached = i;
            }
        }

        var first = reached;
        while (first > 0 && path[first - 1].Frame.IsPlaying && path[first - 1].Tile.Y > path[first].Tile.Y
            && path[first - 1].Tile.Column == path[reached].Tile.Column)
        {
            first--;
        }

        if (reached < 0 || reached - first < 2)
        {
            return null;
        }

        var (from, atPlace) = (path[first].Frame.WallTime + SettlingSeconds, path[reached].Frame.WallTime);
        var column = path[reached].Tile.Column;
        var points = new List<(double X, double Y)>();
        var shownFrame = first;
        for (var frame = 0; frame < recording.FrameTimes.Count; frame++)
        {
            var time = recording.FrameTimes[frame];
            if (time < from || time > atPlace)
            {
                continue;
            }

            while (shownFrame < reached && path[shownFrame + 1].Frame.WallTime <= time)
            {
                shownFrame++;
            }

            double height = path[shownFrame].Tile.Y;
            if (height is < LowestFitted or > HighestFitted || Math.Abs(height - Field.Line) < LineClearance)
            {
                continue;
            }

            if (EdgeFinder.LowerEdge(recording.Profile(frame, column), Geometry.Row(height), EdgeReach) is { } edge)
            {
                points.Add((time - atPlace, edge));
            }
        }

        var fit = LineFit.Robust(points, EdgeFinder.Tolerance(pixelsPerSecond), FewestFrames);
        return fit is { Slope: > 0 } line ? atPlace + line.WhereY(Geometry.PlaceRow) : null;
    }

    /// <summary>Each tile's places in the game's frames, in order.</summary>
    private static Dictionary<int, List<(PerformedFrame Frame, ShownTile Tile)>> Paths(
        IReadOnlyList<PerformedFrame> frames)
    {
        var paths = new Dictionary<int, List<(PerformedFrame, ShownTile)>>();
        foreach (var frame in frames)
        {
            foreach (var tile in frame.Tiles)
            {
                if (!paths.TryGetValue(tile.Index, out var path))
                {
                    paths[tile.Index] = path = [];
                }

                path.Add((frame, tile));
            }
        }

        return paths;
    }

    private static double Rms(float[] samples, int start, int length)
    {
        var sum = 0.0;
        for (var i = start; i < start + length; i++)
        {
            sum += samples[i] * samples[i];
        }

        return Math.Sqrt(sum / Math.Max(1, length));
    }

    /// <summary>How many samples later than in the source a block lies in the recording, and if whole.</summary>
    private readonly record struct Lag(int SourceSample, double Samples, bool IsClean);
}
