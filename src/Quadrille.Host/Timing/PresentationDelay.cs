namespace Quadrille.Host.Timing;

/// <summary>
/// How long after a frame begins its picture reaches the screen, learnt from the frames before it: the time until it
/// has been presented, and where the display paces the presents, one refresh more, for which a finished picture waits
/// behind the one on the screen.
/// </summary>
public sealed class PresentationDelay
{
    /// <summary>Each frame's share in the estimate, so that about a second of frames makes it.</summary>
    private const double Weight = 0.02;

    /// <summary>A hitch tells nothing of the frames to come, and only so much of it is counted.</summary>
    private const double LongestCounted = 0.05;

    /// <summary>How near to a refresh presents must follow each other to be paced by the display.</summary>
    private const double PacedTolerance = 0.001;

    /// <summary>The share of paced presents above which the display is taken to set the pace.</summary>
    private const double PacedShare = 0.8;

    private double toPresent = double.NaN;
    private double pacedShare;
    private double lastPresented = double.NaN;
    private double refreshInterval;

    /// <summary>Whether the display sets the pace: vertical sync that works, which some drivers only claim.</summary>
    public bool IsDisplayPaced => pacedShare > PacedShare;

    public double Seconds => (double.IsNaN(toPresent) ? 0 : toPresent) + (IsDisplayPaced ? refreshInterval : 0);

    /// <param name="began">When the frame read its clock.</param>
    /// <param name="presented">When its picture had been handed over.</param>
    /// <param name="refreshRate">The display's refreshes a second; 0 if unknown.</param>
    public void Record(double began, double presented, double refreshRate)
    {
        var taken = Math.Clamp(presented - began, 0, LongestCounted);
        toPresent = double.IsNaN(toPresent) ? taken : double.Lerp(toPresent, taken, Weight);
        refreshInterval = refreshRate > 0 ? 1 / refreshRate : 0;
        var isPaced = refreshInterval > 0 && Math.Abs(presented - lastPresented - refreshInterval) < PacedTolerance;
        pacedShare = double.Lerp(pacedShare, isPaced ? 1 : 0, Weight);
        lastPresented = presented;
    }
}
