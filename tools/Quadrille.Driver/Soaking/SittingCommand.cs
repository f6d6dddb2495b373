/*
 * Launches the game on the given data folder, plays one sitting and reports by exit code: 0 when
 * it passes, 1 when a check fails. A single Random draws the ad settings first and then all of the
 * sitting's play, so adding or moving a draw changes what a seed replays.
 */
using Quadrille.Driver.Running;
using Quadrille.Game.Core;
using Quadrille.Host.Commands;
using Quadrille.Host.Platform.Headless;

namespace Quadrille.Driver.Soaking;

/// <summary>One launch of a soak, with ad services that work or fail as the seed has it.</summary>
public static class SittingCommand
{
    public static readonly Command Command = new("sitting", "--data-dir DIR --seed N --seconds S [--minute M]", Run);

    private const double AdRevenue = 0.02;

    private static int Run(Arguments arguments)
    {
        var seed = arguments.Number("--seed") ?? 1;
        var random = new Random(seed);
        var ads = new AdSettings { Mediation = Mode(), Native = Mode(), Revenue = random.OneIn(2) ? AdRevenue : 0 };
        using var game = GameRun.Launch(new RunOptions
        {
            DataFolder = arguments.Required("--data-dir"),
            Seed = seed,
            Date = HeadlessPlatform.UsualStart.AddMinutes(arguments.Number("--minute") ?? 0),
            Settings = new GameSettings { Ads = ads },
        });
        // Comes after the launch, since the ledger is read from the running game's data folder.
        var sitting = new Sitting(game, random);
        try
        {
            sitting.Play(arguments.Number("--seconds") ?? throw new UsageException("--seconds is missing."));
            Console.WriteLine($"  ads={ads.Mediation}/{ads.Native} {sitting}");
            return 0;
        }
        catch (DriverException error)
        {
            Console.Error.WriteLine($"After {game.Platform.Now:F1} s, ads={ads.Mediation}/{ads.Native}:");
            Console.Error.WriteLine(error.Message);
            // Lies beside the player's data, which a soak keeps when a sitting fails.
            Screenshot.Take().Save(Path.Combine(arguments.Required("--data-dir"), "failure.png"));
            return 1;
        }

        // Working gets half the draws outright and an equal share of the rest.
        AdServiceMode Mode() => random.OneIn(2) ? AdServiceMode.Working : random.Pick(Enum.GetValues<AdServiceMode>());
    }
}
