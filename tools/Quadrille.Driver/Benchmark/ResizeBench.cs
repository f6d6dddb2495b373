/*
 * Measures how a song plays while its window keeps changing size. Run supplies a throwaway data
 * folder, and Measure drives the frame loop by hand, with a keyboard player acting after each
 * frame. Once play has lasted two seconds, one xdotool process gets the whole script from
 * ResizeScript, so that resizing runs beside the loop and not in it. A run that does not reach the
 * result throws instead of giving figures.
 */
using System.Diagnostics;
using System.Globalization;
using Quadrille.Desktop;
using Quadrille.Driver.Playing;
using Quadrille.Driver.Running;
using Quadrille.Game.Core;
using Quadrille.Game.Round;
using Quadrille.Game.Screens.Result;
using Quadrille.Host;
using Quadrille.Host.Platform;
using Quadrille.Host.Platform.Sdl;
using Quadrille.Host.Storage;

namespace Quadrille.Driver.Benchmark;

/// <summary>
/// A first launch played in a real window and in real time, while <c>xdotool</c> resizes the window: under the
/// smallest picture that draws the atlases whole and back, over and over, and then in a burst as a drag makes.
/// </summary>
internal static class ResizeBench
{
    private const string WindowTitle = "Quadrille";

    /// <summary>A first song lasts about a minute and a half.</summary>
    private const double PatienceSeconds = 300;

    /// <summary>Lets the song settle before the first resize.</summary>
    private const double FirstResizeSeconds = 2;

    /// <summary>
    /// Sizes swing between smaller and larger, and the last, 540 by 960, is where the drag begins.
    /// </summary>
    private static readonly (int Width, int Height)[] Steps =
        [(400, 711), (540, 960), (360, 640), (576, 1024), (450, 800), (540, 960), (380, 676), (540, 960)];

    private const double SecondsBetweenSteps = 0.7;
    private const int DragSizes = 30;
    private const double SecondsBetweenDragSizes = 0.016;

    public static IEnumerable<Figure> Run()
    {
        var data = Directory.CreateTempSubdirectory("quadrille-");
        try
        {
            // Measure hands back a finished array. Were it a lazy sequence, the folder would be
            // deleted before the first frame ran.
            return Measure(new Folders(data.FullName));
        }
        finally
        {
            data.Delete(recursive: true);
        }
    }

    private static Figure[] Measure(Folders folders)
    {
        using var platform = new SdlPlatform(new WindowOptions(WindowTitle));
        using var game = new GameSetup(platform, folders, RunOptions.NoCards, seed: 1);
        var player = new XKeyboardPlayer();

        // Where no window manager gives it, the focus follows the pointer.
        using var focus = Process.Start(
            "xdotool", $"search --sync --onlyvisible --name ^{WindowTitle}$ mousemove --window %1 40 40 windowfocus %1");
        var (frames, fullCollections, anyCollections, longest, longestResized) = (0, 0, 0, 0.0, 0.0);
        Process? resizer = null;
        double? playingSince = null;
        while (!SettlementWnd.Exist && platform.Now < PatienceSeconds && !Engine.Lifecycle.IsQuitRequested)
        {
            var wasPlaying = IsPlaying;
            var (full, any, size) = (GC.CollectionCount(2), GC.CollectionCount(0), Engine.Display.PixelSize);
            var began = Stopwatch.GetTimestamp();
            game.Loop.RunFrame();
            player.Act();
            // Leaves out frames outside play and those in which it starts or stops, whose cost
            // would hide that of resizing.
            if (!wasPlaying || !IsPlaying)
            {
                continue;
            }

            frames++;
            var milliseconds = Stopwatch.GetElapsedTime(began).TotalMilliseconds;
            longest = Math.Max(longest, milliseconds);
            // A frame counts as resizing when the pixel size after it differs from the one before
            // it.
            longestResized = Engine.Display.PixelSize == size ? longestResized : Math.Max(longestResized, milliseconds);
            fullCollections += GC.CollectionCount(2) - full;
            // Generation 0 counts include collections of higher generations, so this total covers
            // the full ones as well.
            anyCollections += GC.CollectionCount(0) - any;
            playingSince ??= platform.Now;
            if (resizer is null && platform.Now - playingSince > FirstResizeSeconds)
            {
                resizer = Process.Start("xdotool", ResizeScript());
            }
        }

        // Lets the script run out, about six seconds from its start, before the game and the
        // platform are disposed.
        resizer?.WaitForExit();
        resizer?.Dispose();
        // With --sync the search waits for a window to appear, so it may still be running here.
        if (focus is { HasExited: false })
        {
            focus.Kill();
        }

        if (frames == 0 || !SettlementWnd.Exist)
        {
            throw new DriverException($"The song was not played to its result in {PatienceSeconds} s.");
        }

        return
        [
            new("resize_frames", frames),
            new("resize_longest_frame_ms", longest),
            new("resize_longest_resizing_frame_ms", longestResized),
            new("resize_full_collections", fullCollections),
            new("resize_collections", anyCollections),
        ];
    }

    private static bool IsPlaying => GameController.Instance?.Gameplay.IsPlaying == true;

    /// <summary>
    /// Chains all steps into one argument line, where %1 stands for the window found by the search.
    /// </summary>
    private static string ResizeScript()
    {
        var script = new List<string> { "search", "--name", $"^{WindowTitle}$" };
        foreach (var (width, height) in Steps)
        {
            script.Add(string.Create(
                CultureInfo.InvariantCulture, $"windowsize %1 {width} {height} sleep {SecondsBetweenSteps}"));
        }

        for (var size = 0; size < DragSizes; size++)
        {
            // Keeps 9 to 16 in whole numbers: 540 by 960 first, then ten lower each time, down to
            // 376 by 670.
            var (width, height) = ((960 - (size * 10)) * 9 / 16, 960 - (size * 10));
            script.Add(string.Create(
                CultureInfo.InvariantCulture, $"windowsize %1 {width} {height} sleep {SecondsBetweenDragSizes}"));
        }

        script.Add("windowsize %1 540 960");
        return string.Join(' ', script);
    }
}
