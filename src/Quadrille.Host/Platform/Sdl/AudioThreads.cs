using System.Runtime.InteropServices;
using System.Runtime.Versioning;
using Quadrille.Host.Logging;
using SDL;
using static SDL.SDL3;

namespace Quadrille.Host.Platform.Sdl;

/// <summary>
/// With a sound server, SDL feeds the device from three threads that take turns at one lock: the device's own, the
/// server connection's, and a watcher for new devices. Sound reaches the server only after each has run in turn, and a
/// busy system's scheduler lets a woken thread wait for as long as a slice of the one running, which no niceness
/// shortens: a few milliseconds at each of the turns, and the device runs dry. In the real-time class a woken thread
/// runs at once, so all three go there where the system allows it, and otherwise as high as it allows.
/// </summary>
internal static partial class AudioThreads
{
    private const string TaskFolder = "/proc/self/task";

    private const int OrdinaryPolicy = 0;

    /// <summary>Real time, taking turns with its equals, so that no one of them can shut out the rest.</summary>
    private const int RoundRobinPolicy = 2;

    /// <summary>The lowest in real time, below a sound server's own threads: it need only be above the rest.</summary>
    private const int RealTimePriority = 1;

    /// <summary>The names, or their beginnings, that SDL gives the threads of its sound server backend.</summary>
    private static readonly string[] Names = ["SDLAudioP", "PulseMainloop", "PulseHotplug"];

    private static bool isRealTimeRefused;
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
                HostLog.Info($"The sound threads keep their priority: {SDL_GetError()}");
                return;
            }
        }
    }

    [SupportedOSPlatform("linux")]
    private static bool RaiseThread(long thread)
    {
        const int priority = (int)SDL_ThreadPriority.SDL_THREAD_PRIORITY_TIME_CRITICAL;
        if (!isRealTimeRefused)
        {
            // Directly where the process has the right to it, and otherwise through the desktop's service for it.
            if (SetRoundRobin(thread) || SDL_SetLinuxThreadPriorityAndPolicy(thread, priority, RoundRobinPolicy))
            {
                return true;
            }

            isRealTimeRefused = true;
            HostLog.Info($"The sound threads run without real time: {SDL_GetError()}");
        }

        return SDL_SetLinuxThreadPriorityAndPolicy(thread, priority, OrdinaryPolicy);
    }

    [SupportedOSPlatform("linux")]
    private static bool SetRoundRobin(long thread)
    {
        var parameters = RealTimePriority;
        return SetScheduler((int)thread, RoundRobinPolicy, ref parameters) == 0;
    }

    /// <summary>The system's call, which takes a thread's number for a process's.</summary>
    [LibraryImport("libc", EntryPoint = "sched_setscheduler")]
    private static partial int SetScheduler(int thread, int policy, ref int priority);

    private static bool IsHelper(string task)
    {
        try
        {
            var name = File.ReadAllText(Path.Combine(task, "comm")).TrimEnd();
            return Names.Any(helper => name.StartsWith(helper, StringComparison.Ordinal));
        }
        catch (IOException)
        {
            // The thread has ended.
            return false;
        }
    }
}
