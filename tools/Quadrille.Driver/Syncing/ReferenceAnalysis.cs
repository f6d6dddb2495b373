namespace Quadrille.Driver.Syncing;

/// <summary>
/// Reads the reference run's recording: for each click, when it was heard minus when the bar's edge was seen to cross
/// the line, in seconds. That is what the recorder itself adds, to be taken from every other measurement.
/// </summary>
public static class ReferenceAnalysis
{
    public const float ClickThreshold = 0.25f;

    private const double SearchSeconds = 0.3;
    private const double SweepSeconds = 0.8;
    private const double ClearSeconds = 0.05;
    private const int EdgeReach = 60;
    private const int FewestFrames = 20;

    /// <param name="firstClick">The wall time at which the reference meant its first click.</param>
    public static IReadOnlyList<double> Offsets(
        Recording recording, double firstClick, int clicks, double period, double pixelsPerSecond)
    {
        var offsets = new List<double>();
        for (var click = 0; click < clicks; click++)
        {
            var meant = firstClick + (click * period);
            var (heard, seen) = (HeardClick(recording, meant), SeenCrossing(recording, meant, pixelsPerSecond));
            if (heard is not null && seen is not null)
            {
                offsets.Add(heard.Value - seen.Value);
            }
        }

        return offsets;
    }

    private static double? HeardClick(Recording recording, double meant)
    {
        var from = Math.Max(0, (int)recording.SampleAt(meant - SearchSeconds));
        var to = Math.Min(recording.Sound.Length, (int)recording.SampleAt(meant + SearchSeconds));
        for (var sample = from; sample < to; sample++)
        {
            if (Math.Abs(recording.Sound[sample]) >= ClickThreshold)
            {
                return recording.TimeOf(sample);
            }
        }

        return null;
    }

    private static double? SeenCrossing(Recording recording, double meant, double pixelsPerSecond)
    {
        var points = new List<(double X, double Y)>();
        for (var frame = 0; frame < recording.FrameTimes.Count; frame++)
        {
            var before = meant - recording.FrameTimes[frame];
            if (before is > ClearSeconds and < SweepSeconds)
            {
                var expected = Geometry.PlaceRow - (before * pixelsPerSecond);
                if (EdgeFinder.LowerEdge(recording.Profile(frame, 0), expected, EdgeReach) is { } edge)
                {
                    points.Add((-before, edge));
                }
            }
        }

        var fit = LineFit.Robust(points, EdgeFinder.Tolerance(pixelsPerSecond), FewestFrames);
        return fit is { } line ? meant + line.WhereY(Geometry.PlaceRow) : null;
    }
}
