/*
 * Runs the benchmark in one of two roles. Without a child option it is the parent: Measure picks
 * the parts to run, and their figures are printed. With one it is a process that ProcessBench has
 * started from this same program, to be measured or to work from fresh static state. Frame benches
 * run inside InWindow, which joins a real window, a meter and a running game.
 */
using Quadrille.Driver.Running;
using Quadrille.Host;
using Quadrille.Host.Commands;
using Quadrille.Host.Platform.Sdl;

namespace Quadrille.Driver.Benchmark;

/// <summary>
/// Prints what the game costs as name=value lines, each time against a floor that is measured by turns with it. The
/// game's clock is stepped a sixtieth of a second a frame, so every run draws the same frames.
/// </summary>
public static class BenchCommand
{
    public static readonly Command Command = new("bench", "[--only frames|start|memory|background|resize]", Run);

    private static int Run(Arguments arguments)
    {
        switch (arguments.Optional(ProcessBench.ChildOption))
        {
            case ProcessBench.BareChild:
                // Does not return: the process sleeps until its parent kills it, as the memory
                // child does after its last preview.
                ProcessBench.BeBare();
                break;
            case ProcessBench.MemoryChild:
                InWindow(ProcessBench.UseMemory);
                break;
            case ProcessBench.ResizeChild:
                Print(ResizeBench.Run());
                break;
            default:
                Measure(arguments.Optional("--only"));
                break;
        }

        return 0;
    }

    private static void Measure(string? only)
    {
        var data = Directory.CreateTempSubdirectory("quadrille-");
        var processes = new ProcessBench(data.FullName);
        // Only the resize part does without Print, since its child process writes the figures to
        // the console itself.
        var parts = new Dictionary<string, Action>
        {
            ["frames"] = () => InWindow((game, meter) =>
                Print([new ListBench(game, meter).Run(), .. new PlayBench(game, meter).Run()])),
            ["start"] = () => Print(processes.MeasureStart()),
            ["memory"] = () => Print(ProcessBench.MeasureMemory()),
            ["background"] = () => Print([processes.MeasureBackground()]),
            ["resize"] = ProcessBench.MeasureResize,
        };
        try
        {
            // An unknown name throws inside the try, so the temporary folder is deleted then too.
            foreach (var name in only is null ? parts.Keys.ToArray() : [only])
            {
                (parts.GetValueOrDefault(name) ?? throw new UsageException($"There is no part {name}."))();
            }
        }
        finally
        {
            data.Delete(recursive: true);
        }
    }

    private static void InWindow(Action<GameRun, FrameMeter> use)
    {
        using var window = new BareWindow();
        var meter = new FrameMeter(window);
        // The meter is the run's viewer, so it must exist first; on leaving, the game is disposed
        // before the window.
        using var game = GameRun.Start(RunOptions.ReturningPlayer with { Viewer = meter });
        Engine.Collector.IsEnabled = true;
        use(game, meter);
    }

    private static void Print(IEnumerable<Figure> figures) => Console.WriteLine(string.Join('\n', figures));
}
