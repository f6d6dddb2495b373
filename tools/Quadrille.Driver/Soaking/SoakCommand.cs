using System.Diagnostics;
using Quadrille.Driver.Running;
using Quadrille.Host.Commands;
using static System.FormattableString;

namespace Quadrille.Driver.Soaking;

/// <summary>
/// Abuses the game for so many minutes of game time. The time is cut into sittings, each a process of its own on the
/// same data folder, so that every restart is a real one.
/// </summary>
public static class SoakCommand
{
    public static readonly Command Command = new("soak", "--seed N --minutes M", Run);

    private const int LongestSittingSeconds = 30 * 60;
    private const int LongestGlanceSeconds = 20;
    private const int LongestAbsenceMinutes = 3 * 24 * 60;

    /// <summary>A sitting runs many times faster than its game time. One that takes this much longer hangs.</summary>
    private static readonly TimeSpan Grace = TimeSpan.FromMinutes(5);

    private static int Run(Arguments arguments)
    {
        var seed = arguments.Number("--seed") ?? throw new UsageException("--seed is missing.");
        var minutes = arguments.Number("--minutes") ?? throw new UsageException("--minutes is missing.");
        var (random, data) = (new Random(seed), Directory.CreateTempSubdirectory("quadrille-soak-"));
        var (total, sittings, minute) = (minutes * 60, 0, 0);
        for (var left = total; left > 0; sittings++)
        {
            // Even a short soak restarts, and some sittings end before the splash has gone.
            var longest = random.OneIn(4) ? LongestGlanceSeconds : Math.Min(LongestSittingSeconds, total * 2 / 3);
            var seconds = Math.Min(left, random.Next(1, longest));
            if (!Sit(data.FullName, random.Next(), seconds, minute))
            {
                Console.Error.WriteLine($"Seed {seed} failed in sitting {sittings + 1}. Its data is in {data}.");
                return 1;
            }

            left -= seconds;
            minute += seconds / 60 + 1 + (random.OneIn(2) ? random.Next(LongestAbsenceMinutes) : 0);
        }

        data.Delete(recursive: true);
        Console.WriteLine($"seed={seed} minutes={minutes} sittings={sittings} passed");
        return 0;
    }

    private static bool Sit(string data, int seed, int seconds, int minute)
    {
        string[] numbers = Invariant($"--seed {seed} --seconds {seconds} --minute {minute}").Split(' ');
        using var sitting = Process.Start(
            Programs.Driver, [SittingCommand.Command.Name, "--data-dir", data, .. numbers]);
        if (sitting.WaitForExit(TimeSpan.FromSeconds(seconds) + Grace))
        {
            return sitting.ExitCode == 0;
        }

        sitting.Kill();
        Console.Error.WriteLine("The game hangs.");
        return false;
    }
}
