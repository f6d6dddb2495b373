using System.Globalization;
using Quadrille.Driver.Running;
using Quadrille.Host.Commands;

namespace Quadrille.Driver.Syncing;

/// <summary>
/// Measures from outside how well sound and picture agree in the real window: plays songs under the X server against
/// a private null sink, records both in one recorder, and cancels the recorder's own error with a reference run.
/// </summary>
public static class SyncCommand
{
    public static readonly Command Command =
        new("sync", "[--songs ID,ID,...] [--stress] [--pause] [--keep DIR] | --again DIR", Run);

    private const string ReferenceFile = "reference.nut";
    private const string ReferenceStartFile = "reference-start.txt";

    /// <summary>One song of each difficulty.</summary>
    private static readonly int[] UsualSongs = [1001, 1004, 1010];

    private static int Run(Arguments arguments)
    {
        if (arguments.Optional("--again") is { } kept)
        {
            return Again(kept);
        }

        var songs = arguments.Optional("--songs") is { } list
            ? [.. list.Split(',').Select(id => int.Parse(id, CultureInfo.InvariantCulture))]
            : UsualSongs;
        var stresses = arguments.Has("--stress");
        var missing = Tools.Missing([.. Tools.Needed, .. stresses ? [Tools.Stress] : Array.Empty<string>()]).ToList();
        if (missing.Count > 0)
        {
            Console.Error.WriteLine($"sync needs {string.Join(", ", missing)}: on Debian, apt-get install ffmpeg pulseaudio pulseaudio-utils xdotool stress-ng.");
            return 2;
        }

        if (Environment.GetEnvironmentVariable("DISPLAY") is null)
        {
            Console.Error.WriteLine($"sync needs a screen of {Geometry.WindowWidth}x{Geometry.WindowHeight}: run it under xvfb-run -a -s \"-screen 0 {Geometry.WindowWidth}x{Geometry.WindowHeight}x24\".");
            return 2;
        }

        var keep = arguments.Optional("--keep");
        var work = keep is null ? Directory.CreateTempSubdirectory("quadrille-sync-").FullName : Directory.CreateDirectory(keep).FullName;
        try
        {
            using var server = new SoundServer();
            using var stress = stresses ? new StressLoad() : null;
            Console.WriteLine($"load: {File.ReadAllText("/proc/loadavg").Trim()} cores={Environment.ProcessorCount} stress={stress?.Workers ?? 0} pause={arguments.Has("--pause")}");
            var chain = Reference(server, work);
            var isWhole = chain is not null;
            foreach (var song in songs)
            {
                isWhole &= Song(server, song, work, arguments.Has("--pause"), chain ?? 0);
            }

            return isWhole ? 0 : 1;
        }
        finally
        {
            if (keep is null)
            {
                Directory.Delete(work, recursive: true);
            }
        }
    }

    /// <summary>Measures again what an earlier run kept.</summary>
    private static int Again(string work)
    {
        var chain = MeasureReference(work);
        var isWhole = chain is not null;
        foreach (var folder in Directory.GetDirectories(work).Order())
        {
            isWhole &= Report(int.Parse(Path.GetFileName(folder), CultureInfo.InvariantCulture), folder, chain ?? 0, "");
        }

        return isWhole ? 0 : 1;
    }

    private static double? Reference(SoundServer server, string work)
    {
        var file = Path.Combine(work, ReferenceFile);
        string output;
        using (new Recorder(file, server.Environment))
        {
            output = Tools.Run(Programs.Driver, ReferenceCommand.Command.Name, server.Environment);
        }

        var started = output.Split('\n').Select(line => line.Trim()).First(line => line.StartsWith(ReferenceCommand.StartLine, StringComparison.Ordinal));
        File.WriteAllText(Path.Combine(work, ReferenceStartFile), started[ReferenceCommand.StartLine.Length..]);
        return MeasureReference(work);
    }

    private static double? MeasureReference(string work)
    {
        var file = Path.Combine(work, ReferenceFile);
        var start = double.Parse(File.ReadAllText(Path.Combine(work, ReferenceStartFile)), CultureInfo.InvariantCulture);
        var offsets = ReferenceAnalysis.Offsets(
            Recording.Read(file), start + ReferenceCommand.FirstClick, ReferenceCommand.Clicks, ReferenceCommand.Period, Geometry.PixelsPerSecond);
        var summary = Summary.Of(offsets);
        Console.WriteLine($"reference clicks={offsets.Count}/{ReferenceCommand.Clicks} {summary}");
        return offsets.Count > 0 ? Statistics.Median(offsets) : null;
    }

    private static bool Song(SoundServer server, int song, string work, bool pauses, double chain)
    {
        var folder = Path.Combine(work, song.ToString(CultureInfo.InvariantCulture));
        var file = folder + ".nut";
        string played;
        try
        {
            using (new Recorder(file, server.Environment))
            {
                played = Tools.Run(Programs.Driver, $"{PerformanceCommand.Command.Name} --song {song} --out {folder}{(pauses ? " --pause" : "")}", server.Environment);
            }
        }
        catch (IOException failure)
        {
            Console.Error.WriteLine($"song={song} could not be measured: {failure.Message}");
            return false;
        }

        return Report(song, folder, chain, played.Trim());
    }

    private static bool Report(int song, string folder, double chain, string played)
    {
        var figures = SongAnalysis.Measure(Performance.Read(folder), Recording.Read(folder + ".nut"));
        if (figures.Offsets.Count == 0)
        {
            Console.WriteLine($"song={song} tiles={figures.Tiles} seen={figures.Seen} heard={figures.Heard}: no tile was both seen and heard.");
            return false;
        }

        var offsets = figures.Offsets.Select(tile => tile.Offset - chain).ToList();
        var trend = LineFit.LeastSquares([.. figures.Offsets.Select((tile, i) => (tile.SongTime / 60, offsets[i]))]).Slope * 1000;
        Console.WriteLine(string.Create(
            CultureInfo.InvariantCulture,
            $"song={song} tiles={figures.Tiles} seen={figures.Seen} heard={figures.Heard} sound_minus_picture {Summary.Of(offsets)} trend_ms_per_min={trend:F2} "
            + $"unlike_windows={figures.UnlikeWindows}/{figures.Windows} ({100.0 * figures.UnlikeWindows / Math.Max(1, figures.Windows):F2}%) {played.Trim()}"));
        return true;
    }

}
