/*
 * Splits the requested number of trials evenly over the input kinds, gives each kind one seeded
 * Trial, and prints the trial's summary and kept faults. The game starts first and lives until the
 * end, because some kinds take samples from it or send it messages. Run returns 0 only when no
 * fault was kept.
 */
using Quadrille.Driver.Running;
using Quadrille.Host.Commands;

namespace Quadrille.Driver.Mutating;

/// <summary>Feeds damaged files of every kind to the game's own readers, and prints a line for each kind.</summary>
public static class MutateCommand
{
    public static readonly Command Command = new("mutate", "[--count N] [--seed N]", Run);

    private const int UsualCount = 100_000;

    /// <summary>No input takes a hundredth of this.</summary>
    private static readonly TimeSpan HangTime = TimeSpan.FromSeconds(60);

    private static int Run(Arguments arguments)
    {
        var (count, seed) = (arguments.Number("--count") ?? UsualCount, arguments.Number("--seed") ?? 1);
        using var game = GameRun.Start(RunOptions.ReturningPlayer);
        var (kinds, isSound) = (InputKinds.All(game), true);
        foreach (var kind in kinds)
        {
            var trial = new Trial(kind, seed);
            using var watchdog = new Timer(_ => GiveUp(trial));
            // The division drops the remainder: 100000 over 8 kinds gives 12500 each, and a count
            // below 8 tries nothing.
            for (var left = count / kinds.Length; left > 0; left--)
            {
                // Rearmed for each input and without a period, so it fires only when a single
                // input outlasts HangTime.
                watchdog.Change(HangTime, Timeout.InfiniteTimeSpan);
                trial.TryOne();
            }

            Console.WriteLine(trial);
            foreach (var (fault, input) in trial.Faults)
            {
                isSound = false;
                Report(fault, input);
            }
        }

        return isSound ? 0 : 1;
    }

    private static void GiveUp(Trial trial)
    {
        Report("The reader hangs.", trial.Input);
        // A thread stuck in a reader cannot be made to return, so the whole process ends here.
        Environment.Exit(1);
    }

    private static void Report(string fault, byte[] input)
    {
        var path = Path.GetTempFileName();
        File.WriteAllBytes(path, input);
        Console.Error.WriteLine($"{fault}\n  The input is kept as {path}.");
    }
}
