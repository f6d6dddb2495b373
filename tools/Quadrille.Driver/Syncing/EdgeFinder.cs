namespace Quadrille.Driver.Syncing;

/// <summary>
/// Finds a tile's lower edge in a column's profile of colours, three bytes a row from the top down: the boundary
/// where the colour changes most, near where the tile is expected. Themes colour their tiles and scenery as they
/// like, so the change is measured in colour and not against any one colour.
/// </summary>
public static class EdgeFinder
{
    /// <summary>The least change of colour, over a few rows, that can be an edge.</summary>
    public const double LeastContrast = 40;

    /// <summary>Rows on either side of a boundary that are compared, and that give the fraction of a pixel.</summary>
    private const int Side = 3;

    private const int Channels = 3;

    private const double FewestPixelsOff = 1.5;

    /// <summary>How long a busy machine may hold a frame, leaving the edge behind the line through its fall.</summary>
    private const double HeldSeconds = 0.025;

    /// <summary>How far from the line through a fall a true edge may lie, in pixels.</summary>
    public static double Tolerance(double pixelsPerSecond) => Math.Max(FewestPixelsOff, pixelsPerSecond * HeldSeconds);

    /// <summary>
    /// The strong edge nearest the expected row, as a boundary between rows (the top of row r is r), to a fraction of
    /// a pixel; null if there is none within reach.
    /// </summary>
    public static double? LowerEdge(ReadOnlySpan<byte> profile, double expectedRow, int reach)
    {
        var rows = profile.Length / Channels;
        var from = Math.Max(Side + 1, (int)expectedRow - reach);
        var to = Math.Min(rows - Side - 1, (int)expectedRow + reach);
        int? nearest = null;
        for (var boundary = from; boundary <= to; boundary++)
        {
            var contrast = Contrast(profile, boundary);
            var isPeak = contrast >= Contrast(profile, boundary - 1) && contrast > Contrast(profile, boundary + 1);
            if (contrast >= LeastContrast && isPeak
                && (nearest is null || Math.Abs(boundary - expectedRow) < Math.Abs(nearest.Value - expectedRow)))
            {
                nearest = boundary;
            }
        }

        return nearest is { } found ? Boundary(profile, found) : null;
    }

    /// <summary>How far apart the colours of the rows just above and just below a boundary are.</summary>
    private static double Contrast(ReadOnlySpan<byte> profile, int boundary)
    {
        var sum = 0.0;
        for (var channel = 0; channel < Channels; channel++)
        {
            var difference = Mean(profile, boundary - Side, channel) - Mean(profile, boundary, channel);
            sum += difference * difference;
        }

        return Math.Sqrt(sum);
    }

    private static double Mean(ReadOnlySpan<byte> profile, int firstRow, int channel)
    {
        var sum = 0;
        for (var row = firstRow; row < firstRow + Side; row++)
        {
            sum += profile[(row * Channels) + channel];
        }

        return (double)sum / Side;
    }

    // A pixel that the edge cuts holds the colour above in proportion to the part of it above the edge, so the rows'
    // shares of that colour, between the colours farther above and below, add up to where the edge lies.
    private static double Boundary(ReadOnlySpan<byte> profile, int boundary)
    {
        var (top, bottom) = (boundary - Side + 1, boundary + Side - 2);
        Span<double> above = stackalloc double[Channels];
        Span<double> below = stackalloc double[Channels];
        var span = 0.0;
        for (var channel = 0; channel < Channels; channel++)
        {
            above[channel] = profile[((top - 1) * Channels) + channel];
            below[channel] = profile[((bottom + 1) * Channels) + channel];
            span += (above[channel] - below[channel]) * (above[channel] - below[channel]);
        }

        if (span < LeastContrast * LeastContrast / 4)
        {
            return boundary;
        }

        var share = 0.0;
        for (var row = top; row <= bottom; row++)
        {
            var along = 0.0;
            for (var channel = 0; channel < Channels; channel++)
            {
                along += (profile[(row * Channels) + channel] - below[channel]) * (above[channel] - below[channel]);
            }

            share += Math.Clamp(along / span, 0, 1);
        }

        return top + share;
    }
}
