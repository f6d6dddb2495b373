namespace Quadrille.Driver.Syncing;

/// <summary>A straight line through points, fitted again without those that lie far from it.</summary>
public readonly record struct LineFit(double Intercept, double Slope, int Points)
{
    private const int Rounds = 3;

    /// <summary>Null when fewer than so many points remain.</summary>
    public static LineFit? Robust(IReadOnlyList<(double X, double Y)> points, double tolerance, int fewest)
    {
        var kept = points;
        for (var round = 0; round < Rounds && kept.Count >= fewest; round++)
        {
            var fit = LeastSquares(kept);
            kept = [.. points.Where(point => Math.Abs(point.Y - fit.At(point.X)) <= tolerance)];
        }

        return kept.Count >= fewest ? LeastSquares(kept) : null;
    }

    public static LineFit LeastSquares(IReadOnlyList<(double X, double Y)> points)
    {
        var (meanX, meanY) = (points.Average(point => point.X), points.Average(point => point.Y));
        var (sxx, sxy) = (0.0, 0.0);
        foreach (var (x, y) in points)
        {
            (sxx, sxy) = (sxx + ((x - meanX) * (x - meanX)), sxy + ((x - meanX) * (y - meanY)));
        }

        var slope = sxx == 0 ? 0 : sxy / sxx;
        return new LineFit(meanY - (slope * meanX), slope, points.Count);
    }

    public double At(double x) => Intercept + (Slope * x);

    /// <summary>Where the line reaches a height.</summary>
    public double WhereY(double y) => (y - Intercept) / Slope;
}
