/*
 * Keeps one background task clicking from construction to disposal. Each pass asks xdotool for the
 * window's size, then sends a burst of clicks as a single command, or sleeps a tenth of a second
 * when no size came back.
 */
using System.Globalization;
using Quadrille.Driver.Running;
using static System.FormattableString;

namespace Quadrille.Driver.Killing;

/// <summary>Clicks all over the game's window, through the X server, until it is disposed.</summary>
internal sealed class Clicker : IDisposable
{
    private const string FindWindow = "search --onlyvisible --name ^Quadrille$";
    private const int ClicksInARow = 4;

    /// <summary>Where the way back and the home tab lie, as shares of the window from its top left.</summary>
    private static readonly Vector2[] Exits = [new(0.09f, 0.05f), new(0.12f, 0.95f)];

    private readonly Random random;
    private readonly Task clicking;
    private volatile bool isDisposed;

    public Clicker(int seed)
    {
        random = new Random(seed);
        clicking = Task.Run(Click);
    }

    public void Dispose()
    {
        isDisposed = true;
        // The flag is read only between passes, so this blocks until the running pass is over, and
        // throws if the task failed.
        clicking.Wait();
    }

    /// <summary>
    /// Reads 540x960 from the text after "Geometry: ", and gives null when there is no such part.
    /// </summary>
    private static Vector2? WindowSize() =>
        Xdotool.Run($"{FindWindow} getwindowgeometry").Split("Geometry: ") is [_, var size]
        && size.Trim().Split('x') is [var width, var height]
            ? new(int.Parse(width, CultureInfo.InvariantCulture), int.Parse(height, CultureInfo.InvariantCulture))
            : null;

    private void Click()
    {
        while (!isDisposed)
        {
            Xdotool.Run(WindowSize() is { } size
                ? FindWindow + string.Concat(Enumerable.Range(0, ClicksInARow).Select(_ => OneClick(size)))
                : "sleep 0.1");
        }
    }

    private string OneClick(Vector2 size)
    {
        var point = size * (random.OneIn(4) ? random.Pick(Exits) : new(random.NextSingle(), random.NextSingle()));
        // The leading space matters, as the commands are joined directly. In a 540 by 960 window
        // the first exit becomes 49 48.
        return Invariant($" mousemove --window %1 {point.X:F0} {point.Y:F0} click 1");
    }
}
