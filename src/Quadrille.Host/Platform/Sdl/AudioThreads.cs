using System.Runtime.Versioning;
using Quadrille.Host.Logging;
using SDL;
using static SDL.SDL3;

namespace Quadrille.Host.Platform.Sdl;

/// <summary>
/// With a sound server, SDL feeds the device from three threads that take turns at one lock: the device's own, which
/// SDL raises above the rest of the process, the server connection's, which it leaves as it is, and a watcher for new
/// devices, which it lowers to the least. On a busy machine the lock then waits for a thread that seldom gets to run,
/// and the device runs dry again and again. Raised to the device thread's level, the other two no longer hold it up.
/// </summary>
internal static class AudioThreads
{
    private const string TaskFolder = "/proc/self/task";

    /// <summary>The scheduling in which SDL raises its device thread: a high priority, but not real time.</summary>
    private const int OrdinaryPolicy = 0;

    /// <summary>The names that SDL gives the threads of its sound server backend.</summary>
    private static readonly string[] Names = ["PulseMainloop", "PulseHotplug"];

    private static bool hasFailed;

    public static void Raise()
    {
        if (!OperatingSystem.IsLinux() || hasFailed || !Directory.Exists(TaskFolder))
        {
            return;
        }

        foreach (var task in Directory.EnumerateDirectories(TaskFolder))
        {
            if (IsHelper(task) && long.TryParse(Path.GetFileName(task), out var id) && !RaiseThread(id))
            {
                // Without the right to raise a thread, the system's own way of granting it is all there is.
                hasFailed = true;
                HostLog.Info($"The sound server's threads keep their priority: {SDL_GetError()}");
                return;
            }
        }
    }

    [SupportedOSPlatform("linux")]
    private static bool RaiseThread(long thread) => SDL_SetLinuxThreadPriorityAndPolicy(
        thread, (int)SDL_ThreadPriority.SDL_THREAD_PRIORITY_TIME_CRITICAL, OrdinaryPolicy);

    private static bool IsHelper(string task)
    {
        try
        {
            return Names.Contains(File.ReadAllText(Path.Combine(task, "comm")).TrimEnd());
        }
        catch (IOException)
        {
            // The thread has ended.
            return false;
        }
    }
}
