using System.ComponentModel;
using System.Diagnostics;

namespace Quadrille.Driver.Syncing;

/// <summary>The Debian programs that a measurement needs.</summary>
internal static class Tools
{
    public static readonly string[] Needed = ["ffmpeg", "ffprobe", "pulseaudio", "pactl", "xdotool"];

    public const string Stress = "stress-ng";

    /// <summary>The names of those that cannot be found on the path.</summary>
    public static IEnumerable<string> Missing(IEnumerable<string> names) => names.Where(name =>
        !(Environment.GetEnvironmentVariable("PATH") ?? "").Split(Path.PathSeparator)
            .Any(folder => File.Exists(Path.Combine(folder, name))));

    /// <summary>Runs a program to its end and returns what it printed.</summary>
    /// <param name="isUrgent">Is part of the instrument, which must keep time on a busy machine.</param>
    /// <exception cref="IOException">It failed.</exception>
    public static string Run(
        string program, string arguments, IReadOnlyDictionary<string, string>? environment = null, bool isUrgent = false)
    {
        var start = new ProcessStartInfo(program, arguments)
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        };
        foreach (var (name, value) in environment ?? new Dictionary<string, string>())
        {
            start.Environment[name] = value;
        }

        try
        {
            using var process = Process.Start(start) ?? throw new IOException($"{program} did not start.");
            if (isUrgent)
            {
                Hurry(process);
            }

            var errors = process.StandardError.ReadToEndAsync();
            var output = process.StandardOutput.ReadToEnd();
            process.WaitForExit();
            return process.ExitCode == 0
                ? output
                : throw new IOException($"{program} {arguments} failed: {errors.Result}");
        }
        catch (Win32Exception missing)
        {
            throw new IOException($"{program} could not be run: {missing.Message}", missing);
        }
    }

    /// <summary>Puts a process ahead of the load, where the system allows it.</summary>
    public static void Hurry(Process process)
    {
        try
        {
            process.PriorityClass = ProcessPriorityClass.High;
        }
        catch (Win32Exception)
        {
            // Without the right to it the measurement still runs, only with more spread on a busy machine.
        }
    }
}
