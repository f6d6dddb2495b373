using System.Runtime;

namespace Quadrille.Host;

/// <summary>Keeps garbage collections, which stop the game and the mixer alike, out of a stretch of play.</summary>
public sealed class Collector
{
    /// <summary>Several times what a song allocates. Once it is used up, collections simply go on as usual.</summary>
    private const long Allowance = 48 << 20;

    /// <summary>Off under a clock that is stepped by hand, where a collection costs no time.</summary>
    public bool IsEnabled { get; set; }

    public bool IsHolding => IsEnabled && GCSettings.LatencyMode == GCLatencyMode.NoGCRegion;

    /// <summary>Unless it is holding already, collects now, and then not until <see cref="Release"/>.</summary>
    public void Hold()
    {
        if (IsEnabled && !IsHolding)
        {
            // Aggressive also hands back to the system what the last song and theme took.
            GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);
            GC.TryStartNoGCRegion(Allowance);
        }
    }

    public void Release()
    {
        try
        {
            if (IsHolding)
            {
                GC.EndNoGCRegion();
            }
        }
        catch (InvalidOperationException)
        {
            // Another thread has just used the allowance up, which ends the hold as well.
        }
    }
}
