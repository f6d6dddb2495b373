namespace Quadrille.Driver.Syncing;

/// <summary>Seconds since 1970, the clock by which the recorder stamps both of its streams.</summary>
internal static class WallClock
{
    public static double Now => (DateTime.UtcNow - DateTime.UnixEpoch).TotalSeconds;
}
