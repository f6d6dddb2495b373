using System.Diagnostics;
using Quadrille.Driver.Running;
using Quadrille.Host.Commands;

namespace Quadrille.Driver.Killing;

/// <summary>
/// Starts the real program again and again on one data folder, clicks around in its window and kills it: while it
/// starts, at any moment after a click has been saved, or in the middle of a save. It needs X and <c>xdotool</c>.
/// </summary>
public static class KillCommand
{
    public static readonly Command Command = new("kill", "[--rounds N] [--seed N]", Run);

    private const int UsualRounds = 100;
    private const double LongestDelaySeconds = 2;
    private const double PatienceSeconds = 300;

    private static int Run(Arguments arguments)
    {
        var (rounds, seed) = (arguments.Number("--rounds") ?? UsualRounds, arguments.Number("--seed") ?? 1);
        var (random, data) = (new Random(seed), Directory.CreateTempSubdirectory("quadrille-kill-"));
        var save = new SaveWatch(data.FullName);
        var killsInASave = 0;
        try
        {
            for (var round = 0; round < rounds; round++)
            {
                // The last round must save too, or nothing would show what the one before it left.
                var moment = (Moment)((rounds - round) % Enum.GetValues<Moment>().Length);
                killsInASave += PlayAndKill(save, moment, random) ? 1 : 0;
            }
        }
        catch (DriverException error)
        {
            Console.Error.WriteLine($"{error.Message} The data is in {data}.");
            return 1;
        }

        data.Delete(recursive: true);
        Console.WriteLine($"kills={rounds} in_a_save={killsInASave} saves_seen={save.Versions} keys={save.Keys}");
        return 0;
    }

    /// <summary>Answers whether the game died with a save half done.</summary>
    private static bool PlayAndKill(SaveWatch save, Moment moment, Random random)
    {
        var (began, choicesBefore) = (DateTime.UtcNow, save.Choices);
        using var game = Process.Start(
            new ProcessStartInfo(Programs.Game, ["--data-dir", save.Folder]) { RedirectStandardError = true })!;
        var console = game.StandardError.ReadToEndAsync();
        try
        {
            using var clicker = new Clicker(random.Next());
            if (moment != Moment.WhileStarting)
            {
                Await(() => save.Choices > choicesBefore, "a click to be saved");
            }

            var due = DateTime.UtcNow.AddSeconds(random.Between(0, LongestDelaySeconds));
            Await(() => DateTime.UtcNow >= due, "its moment");
            if (moment == Moment.InASave)
            {
                Await(() => save.HasDraftSince(began), "a save to begin");
            }

            // Here as well as below: the clicker is disposed in between, and the moment would have passed.
            game.Kill();
        }
        finally
        {
            game.Kill();
            game.WaitForExit();
        }

        save.Check();
        return console.Result.Contains("Error: ", StringComparison.Ordinal)
            ? throw new DriverException($"The game logged an error.\n{console.Result}")
            : save.HasDraftSince(began);

        void Await(Func<bool> condition, string awaited)
        {
            for (var watch = Stopwatch.StartNew(); !condition(); Thread.Sleep(1))
            {
                save.Check();
                if (game.HasExited || watch.Elapsed.TotalSeconds > PatienceSeconds)
                {
                    var lastWords = game.HasExited ? console.Result : "";
                    throw new DriverException($"Waited in vain for {awaited}. {lastWords}");
                }
            }
        }
    }

    private enum Moment
    {
        WhileStarting,
        AfterAClick,
        InASave,
    }
}
