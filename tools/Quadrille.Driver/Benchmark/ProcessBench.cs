using System.Diagnostics;
using Quadrille.Driver.Playing;
using Quadrille.Driver.Running;
using Quadrille.Game.Core;
using Quadrille.Game.Round;
using Quadrille.Game.Screens.Home;
using Quadrille.Game.Screens.Result;
using Quadrille.Game.Sound;
using Quadrille.Game.Tables;
using Quadrille.Host.Logging;
using Quadrille.Host.Platform.Sdl;

namespace Quadrille.Driver.Benchmark;

/// <summary>
/// What only a process of its own can show: its start, its peak memory, and its sleep in the background.
/// </summary>
internal sealed class ProcessBench(string dataFolder)
{
    public const string ChildOption = "--child";
    public const string BareChild = "bare";
    public const string MemoryChild = "memory";
    public const string ResizeChild = "resize";

    private const string DoneLine = "Done.";
    private const int Starts = 9;
    private const int SongsPlayed = 10;
    private const double PreviewSeconds = 2;
    private const double Megabyte = 1 << 20;

    private static readonly TimeSpan Settling = TimeSpan.FromSeconds(8);
    private static readonly TimeSpan Watching = TimeSpan.FromSeconds(10);

    /// <summary>Opens the window, draws in it and waits to be killed.</summary>
    public static void BeBare()
    {
        using var window = new BareWindow();
        window.DrawFloor();
        SayAndWait(SdlPlatform.FirstPictureLine);
    }

    /// <summary>Plays ten songs and every preview, and waits to be killed.</summary>
    public static void UseMemory(GameRun game, FrameMeter meter)
    {
        meter.IsHurrying = true;
        var songs = SongDataManager.Instance.GetAllItem();
        foreach (var song in songs.Take(SongsPlayed))
        {
            game.LiftKeys().EnterSong(song.SongId).StartSong().PlayToEnd().WaitFor<SettlementWnd>()
                .Wait(PreviewSeconds);
        }

        GameManager.Instance.EnterHomeWnd();
        game.WaitFor<HomeWnd>().Wait(PreviewSeconds);
        foreach (var song in songs)
        {
            SoundManager.Instance!.PlayMusic(Const.GetSongPath(song.Song));
            game.Wait(PreviewSeconds);
        }

        SayAndWait(DoneLine);
    }

    public static IEnumerable<Figure> MeasureMemory()
    {
        var bare = PeakMegabytes(BareChild, SdlPlatform.FirstPictureLine);
        return [new("bare_memory_mb", bare), new("memory_ratio", PeakMegabytes(MemoryChild, DoneLine) / bare)];
    }

    /// <summary>
    /// Prints the resize figures of a process of its own: the game's state is static, and the frames before have
    /// filled it already.
    /// </summary>
    public static void MeasureResize()
    {
        using var child = Process.Start(Programs.Driver, [BenchCommand.Command.Name, ChildOption, ResizeChild]);
        child.WaitForExit();
        if (child.ExitCode != 0)
        {
            throw new DriverException($"The resize bench ended with code {child.ExitCode}.");
        }
    }

    public IEnumerable<Figure> MeasureStart()
    {
        var (bare, whole) = (new Samples(), new Samples());
        for (var turn = 0; turn < Starts; turn++)
        {
            using (var window = Child(BareChild))
            {
                bare.Add(window.WaitForFirstPicture());
            }

            using var game = Game();
            whole.Add(game.WaitForFirstPicture());
        }

        return [new("bare_start_ms", bare.Median), new("start_ratio", whole.Median / bare.Median)];
    }

    public Figure MeasureBackground()
    {
        using var game = Game();
        game.WaitForFirstPicture();
        Thread.Sleep(Settling);
        using var inFront = Child(BareChild);
        inFront.WaitForFirstPicture();
        Thread.Sleep(Settling);

        var before = game.Process.TotalProcessorTime;
        Thread.Sleep(Watching);
        game.Process.Refresh();
        return new Figure("background_cpu_percent", (game.Process.TotalProcessorTime - before) / Watching * 100);
    }

    private static void SayAndWait(string line)
    {
        Console.Error.WriteLine(line);
        Thread.Sleep(Timeout.Infinite);
    }

    private static double PeakMegabytes(string child, string lastLine)
    {
        using var probe = Child(child);
        probe.WaitFor(lastLine);
        return probe.Process.PeakWorkingSet64 / Megabyte;
    }

    private static Probe Child(string kind) => new(Programs.Driver, [BenchCommand.Command.Name, ChildOption, kind]);

    // The game's console shows warnings and errors only, so its first picture is read from its log.
    private Probe Game() => new(Programs.Game, ["--data-dir", dataFolder], Path.Combine(dataFolder, FileLog.FileName));
}
