namespace Quadrille.Host.Timing;

/// <summary>Evens out frame times by borrowing a little time from the next frames, and always paying it back.</summary>
internal sealed class FrameSmoother
{
    /// <summary>Either way, so that the sum between any two frames is within 2 ms of the clock.</summary>
    private const double MaxDebt = 0.00095;

    private const double Adaptation = 0.1;

    /// <summary>Frames longer than this are hitches, and say nothing about the usual pace.</summary>
    private const double LongestUsualFrame = 0.05;

    private double usual = 1.0 / 60;
    private double debt;

    public double Smooth(double elapsed)
    {
        usual += (Math.Min(elapsed, LongestUsualFrame) - usual) * Adaptation;
        var owed = debt + elapsed;
        var paid = Math.Max(0, Math.Clamp(usual + debt * Adaptation, owed - MaxDebt, owed + MaxDebt));
        debt = owed - paid;
        return paid;
    }
}
