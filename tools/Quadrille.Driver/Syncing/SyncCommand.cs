/*
 * Runs a sync measurement from recording to printed figures, or with --again repeats only the
 * figures from a kept directory. A fresh run starts the sound server and optional load, records
 * the reference, then records and reports each song in turn. The reference's median offset, called
 * chain, is subtracted from each tile's offset, so it has to be known before any song is reported.
 * Both ways share MeasureReference and Report, which read their input from the work directory
 * alone.
 */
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

    /// <summary>
    /// Both names are also what --again looks for, so changing one makes directories kept earlier
    /// unreadable.
    /// </summary>
    private const string ReferenceFile = "reference.nut";
    private const string ReferenceStartFile = "reference-start.txt";

    /// <summary>One song of each difficulty.</summary>
    private static readonly int[] UsualSongs = [1001, 1004, 1010];

    private static int Run(Arguments arguments)
    {
        // Taken before the tool and display checks, because measuring again plays and records
        // nothing; the other options are then ignored.
        if (arguments.Optional("--again") is { } kept)
        {
            return Again(kept);
        }

        var songs = arguments.Optional("--songs") is { } list ? [.. list.Split(',').Select(Whole)] : UsualSongs;
        var (stresses, pauses) = (arguments.Has("--stress"), arguments.Has("--pause"));
        // The stress tool is required only when --stress asks for it.
        var missing = Tools.Missing([.. Tools.Needed, .. stresses ? [Tools.Stress] : Array.Empty<string>()]).ToList();
        // Exit code 2 means nothing was played; 1 means a measurement was tried but at least one
        // gave no result.
        if (missing.Count > 0)
        {
            Console.Error.WriteLine($"sync needs {string.Join(", ", missing)}. On Debian: "
                + "apt-get install ffmpeg pulseaudio pulseaudio-utils xdotool stress-ng");
            return 2;
        }

        if (Environment.GetEnvironmentVariable("DISPLAY") is null)
        {
            var size = $"{Geometry.WindowWidth}x{Geometry.WindowHeight}";
            Console.Error.WriteLine(
                $"sync needs a screen of {size}: run it under xvfb-run -a -s \"-screen 0 {size}x24\".");
            return 2;
        }

        var keep = arguments.Optional("--keep");
        var work = keep is null
            ? Directory.CreateTempSubdirectory("quadrille-sync-").FullName
            : Directory.CreateDirectory(keep).FullName;
        try
        {
            // Declared inside the try so that the load, then the server, are disposed before the
            // finally block deletes the directory.
            using var server = new SoundServer();
            using var stress = stresses ? new StressLoad() : null;
            Console.WriteLine($"load={File.ReadAllText("/proc/loadavg").Trim()} cores={Environment.ProcessorCount} "
                + $"stress={stress?.Workers ?? 0} pause={pauses}");
            // Recorded under the same server and load as the songs, so that its error can stand
            // for theirs. Without a result the songs are still measured, with nothing subtracted,
            // and the exit code becomes 1.
            var chain = Reference(server, work);
            var isWhole = chain is not null;
            foreach (var song in songs)
            {
                // The &= operator does not short-circuit, so a failed song does not keep the later
                // ones from being measured.
                isWhole &= Song(server, song, work, pauses, chain ?? 0);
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
        // Only directories are listed, which passes over the .nut recordings beside them. Each
        // directory name must be a song number, or parsing throws.
        foreach (var folder in Directory.GetDirectories(work).Order())
        {
            isWhole &= Report(Whole(Path.GetFileName(folder)), folder, chain ?? 0, "");
        }

        return isWhole ? 0 : 1;
    }

    private static double? Reference(SoundServer server, string work)
    {
        string output;
        // The block disposes the recorder before MeasureReference opens its recording.
        using (new Recorder(Path.Combine(work, ReferenceFile), server.Environment))
        {
            output = Tools.Run(Programs.Driver, ReferenceCommand.Command.Name, ReferenceEnvironment(server), true);
        }

        // Returns the rest of the first line with this prefix: "draw_ms=1.25" gives "1.25". Throws
        // if the driver printed no such line.
        string Value(string start) => output.Split('\n').Select(line => line.Trim())
            .First(line => line.StartsWith(start, StringComparison.Ordinal))[start.Length..];
        File.WriteAllText(Path.Combine(work, ReferenceStartFile), Value(ReferenceCommand.StartLine));
        Console.WriteLine($"reference {ReferenceCommand.DrawLine}{Value(ReferenceCommand.DrawLine)}");
        return MeasureReference(work);
    }

    /// <summary>Software drawing puts a frame on the screen sooner than the usual renderer does.</summary>
    private static Dictionary<string, string> ReferenceEnvironment(SoundServer server) =>
        new(server.Environment) { ["SDL_RENDER_DRIVER"] = "software" };

    private static double? MeasureReference(string work)
    {
        // With a start of 100.5 the first click is due at 102.5 and, one second apart, the last of
        // 20 at 121.5.
        var start = Number(File.ReadAllText(Path.Combine(work, ReferenceStartFile)));
        var offsets = ReferenceAnalysis.Offsets(
            Recording.Read(Path.Combine(work, ReferenceFile)),
            start + ReferenceCommand.FirstClick,
            ReferenceCommand.Clicks,
            ReferenceCommand.Period,
            Geometry.PixelsPerSecond);
        Console.WriteLine($"reference clicks={offsets.Count}/{ReferenceCommand.Clicks} {Summary.Of(offsets)}");
        // Null, not NaN, tells the callers that no click could be measured.
        return offsets.Count > 0 ? Statistics.Median(offsets) : null;
    }

    private static bool Song(SoundServer server, int song, string work, bool pauses, double chain)
    {
        // Song 1001 leaves a directory 1001 and a recording 1001.nut next to it; Report relies on
        // this pairing.
        var folder = Path.Combine(work, song.ToString(CultureInfo.InvariantCulture));
        var verb = $"{PerformanceCommand.Command.Name} --song {song} --out {folder}{(pauses ? " --pause" : "")}";
        string played;
        try
        {
            using (new Recorder(folder + ".nut", server.Environment))
            {
                played = Tools.Run(Programs.Driver, verb, server.Environment);
            }
        }
        catch (IOException failure)
        {
            // An IOException costs only this song; any other exception ends the whole run.
            Console.Error.WriteLine($"song={song} could not be measured: {failure.Message}");
            return false;
        }

        return Report(song, folder, chain, played.Trim());
    }

    /// <param name="chain">What the recorder itself puts between sound and picture, which is taken away.</param>
    private static bool Report(int song, string folder, double chain, string played)
    {
        var figures = SongAnalysis.Measure(Performance.Read(folder), Recording.Read(folder + ".nut"));
        var tiles = $"song={song} tiles={figures.Tiles} seen={figures.Seen} heard={figures.Heard}";
        if (figures.Offsets.Count == 0)
        {
            Console.WriteLine($"{tiles}: no tile was both seen and heard.");
            return false;
        }

        // Positive means the sound came after the picture. A tile heard 0.030 s after it was seen,
        // with a chain of 0.012, counts as 0.018.
        var offsets = figures.Offsets.Select(tile => tile.Offset - chain).ToList();
        // Song time is in minutes and offsets in seconds, so the slope times 1000 is milliseconds
        // per minute: a drift of 0.002 s over one minute prints as 2.00. The index pairs each tile
        // with its corrected offset, as both lists keep the same order.
        var perMinute =
            LineFit.LeastSquares([.. figures.Offsets.Select((tile, i) => (tile.SongTime / 60, offsets[i]))]);
        // 3 unlike windows of 400 give 0.75%; with no windows the divisor of 1 gives 0% instead of
        // NaN.
        var unlikeShare = 100.0 * figures.UnlikeWindows / Math.Max(1, figures.Windows);
        Console.WriteLine(string.Create(
            CultureInfo.InvariantCulture,
            $"{tiles} sound_minus_picture {Summary.Of(offsets)} trend_ms_per_min={1000 * perMinute.Slope:F2} "
            + $"unlike_windows={figures.UnlikeWindows}/{figures.Windows} ({unlikeShare:F2}%) {played}"));
        return true;
    }

    private static int Whole(string text) => int.Parse(text, CultureInfo.InvariantCulture);

    /// <summary>
    /// Invariant, to match how the reference command prints its start time, whatever the machine's
    /// locale.
    /// </summary>
    private static double Number(string text) => double.Parse(text, CultureInfo.InvariantCulture);
}
