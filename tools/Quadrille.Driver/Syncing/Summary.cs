using System.Globalization;

namespace Quadrille.Driver.Syncing;

/// <summary>The median and spread of some offsets in seconds, printed in milliseconds.</summary>
internal static class Summary
{
    public static string Of(IReadOnlyList<double> offsets) => string.Create(
        CultureInfo.InvariantCulture,
        $"median_ms={1000 * Statistics.Median(offsets):F1} iqr_ms={1000 * Span(offsets, 0.25):F1} "
        + $"p5_p95_ms={1000 * Span(offsets, 0.05):F1}");

    /// <summary>From the quantile at a share to the one as far from the top.</summary>
    private static double Span(IReadOnlyList<double> offsets, double share) =>
        Statistics.Quantile(offsets, 1 - share) - Statistics.Quantile(offsets, share);
}
