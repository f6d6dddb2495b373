using Quadrille.Host;
using Quadrille.Host.Logging;

namespace Quadrille.Game.Resources;

/// <summary>The room that downloads must leave on the data folder's disk.</summary>
internal static class FreeSpace
{
    /// <summary>Left alone, so that the player's progress can always be saved.</summary>
    public const long ReservedBytes = 5 << 20;

    public static bool IsFreeDiskSpace(long freeBytes) => freeBytes > ReservedBytes;

    /// <summary>Asked before every chunk of a download, so it writes nothing to the log.</summary>
    public static long Measure() => Engine.Folders.FreeBytes();

    public static long GetFreeDiskSpace(Func<long> measure)
    {
        // The platform counts in bytes, which is to say in blocks of one.
        var bytes = measure();
        HostLog.Info($"[System] Free Disk Space {bytes} Block 1");
        return bytes;
    }
}
