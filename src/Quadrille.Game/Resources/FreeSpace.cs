using Quadrille.Host;
using Quadrille.Host.Logging;

namespace Quadrille.Game.Resources;

/// <summary>The test that every download passes first.</summary>
internal static class FreeSpace
{
    /// <summary>Left alone, so that the player's progress can always be saved.</summary>
    public const long ReservedBytes = 5 << 20;

    public static bool IsFreeDiskSpace(long freeBytes) => freeBytes > ReservedBytes;

    public static long GetFreeDiskSpace()
    {
        // The platform counts in bytes, which is to say in blocks of one.
        var bytes = Engine.Folders.FreeBytes();
        HostLog.Info($"[System] Free Disk Space {bytes} Block 1");
        return bytes;
    }
}
