/*
 * Measures whether a very long list of files that can never be downloaded slows down a later start
 * of the game. `SecondStart` publishes a list on a local server and starts the game twice in child
 * processes over one data folder, taking the time of the second start. `Publish` writes the
 * server's three files, and `StartAndWaitForTheList` is the child's part, which prints the time.
 * The test compares a list with no extra lines to one with twenty thousand. Times are game time,
 * not wall time.
 */
using System.Diagnostics;
using System.Globalization;
using Quadrille.Driver.Running;
using Quadrille.Game.Core;
using Quadrille.Game.Resources;
using Quadrille.Game.Startup;
using Quadrille.Host;
using Quadrille.Host.Storage;

namespace Quadrille.Tests.Game.Startup;

public sealed class LongListTests
{
    private const int NeverDownloaded = 20_000;

    /// <summary>What a list that is only long may add to a start.</summary>
    private const double MostExtraSeconds = 1;

    [IsolatedFact]
    public void A_list_of_twenty_thousand_texts_that_never_download_costs_later_starts_less_than_a_second()
    {
        var usual = SecondStart(extraLines: 0);
        var long_ = SecondStart(NeverDownloaded);

        // The usual start is measured in the same way, so the limit applies to the added cost and
        // not to the start as a whole.
        Assert.InRange(long_, 0, usual + MostExtraSeconds);
    }

    /// <summary>The seconds of game time that the second start spends on the splash, with a server whose config list
    /// has so many more lines.</summary>
    private static double SecondStart(int extraLines)
    {
        using var server = new LoopbackServer();
        using var data = new TempFolder();
        Publish(server, extraLines);
        // A child process takes one string, so the folder and the address travel as two lines. The
        // `{0}` stays in the address literally.
        var argument = $"{data.Path}\n{server.Address("android/{0}")}";
        double? seconds = null;
        for (var start = 0; start < 2; start++)
        {
            // Cleared before each start, so that a second run that prints nothing cannot pass off
            // the first run's time as its own.
            seconds = null;
            using var run = new ChildProcess(StartAndWaitForTheList, argument);
            while (run.ReadLine() is { } line)
            {
                seconds = double.Parse(line, CultureInfo.InvariantCulture);
            }
        }

        return seconds ?? throw new InvalidOperationException("The second start stayed on the splash for two minutes.");
    }

    /// <summary>The shipped lists, one version on, with lines for config texts that nothing will ever fetch.</summary>
    private static void Publish(LoopbackServer server, int extraLines)
    {
        // The lists start with a header line, which is cut off here and written anew with the
        // higher version.
        var shipped = new Folders().StreamingAssets;
        var config = VersionListText.ListName(Const.ResGroupConfig);
        var lines = File.ReadAllLines(Path.Combine(shipped, config))[1..];
        var hash = ResInfo.HashOf("never served"u8);
        var extra = Enumerable.Range(0, extraLines)
            .Select(line => $"Tables/{StoredName.GetBase64Name($"{line}")}|{hash}|100");
        // The header's count has to include the added lines. The group's count in the version file
        // is raised by the same number further down.
        var header = $"Ver:2|FileCount:{lines.Length + extraLines}";
        server.Put("android/" + config, string.Join('\n', [header, .. lines, .. extra]));

        // This list gains no lines; only its version goes up, in step with the other two files.
        var resources = VersionListText.ListName(Const.ResGroupRes);
        var resourceList = File.ReadAllText(Path.Combine(shipped, resources));
        server.Put("android/" + resources, resourceList.Replace("Ver:1|", "Ver:2|", StringComparison.Ordinal));
        // Only the config group's line changes: with 20,000 extra lines, a count of 12 would
        // become 20012. Other lines pass through as they are, and the header is replaced.
        var groups = File.ReadAllLines(Path.Combine(shipped, Const.FileVersion))[1..].Select(line =>
            line.Split('|') is [var group, var hash, var count] && group == Const.ResGroupConfig
                ? $"{group}|{hash}|{int.Parse(count, CultureInfo.InvariantCulture) + extraLines}"
                : line);
        server.Put("android/" + Const.FileVersion, string.Join('\n', ["Ver:2", .. groups]));
    }

    /// <summary>Prints the game seconds that the splash lasted, once the server's list is in the cache.</summary>
    private static void StartAndWaitForTheList(string argument)
    {
        var (data, server) = (argument.Split('\n')[0], argument.Split('\n')[1]);
        var wall = Stopwatch.StartNew();
        using var game = GameRun.Launch(RunOptions.ReturningPlayer with
        {
            DataFolder = data,
            Settings = new GameSettings { RemoteUrl = server, CheckRemote = true },
        });
        game.WaitUntil(() => !Engine.Scenes.IsLoaded(GameScenes.Splash), "the splash to go", patience: 120);
        // Read as soon as the splash has gone, so that the wait for the cached list below is not
        // part of the result.
        var seconds = game.Platform.Now;
        // Goes to the error stream because the parent parses each line of the standard output as a
        // number.
        Console.Error.WriteLine($"splash {seconds:F2} s of game time, {wall.Elapsed.TotalSeconds:F2} s of wall time");
        var cached = Path.Combine(data, "vercache", VersionListText.ListName(Const.ResGroupConfig));
        // The child must not end before the new list is in the cache, since the next start is
        // meant to find it there.
        game.WaitUntil(() => File.ReadLines(cached).First().StartsWith("Ver:2|", StringComparison.Ordinal), "the list");
        // Printed last, so a run that fails earlier gives no number. The invariant culture matches
        // the parent's parsing.
        Console.WriteLine(seconds.ToString(CultureInfo.InvariantCulture));
    }
}
