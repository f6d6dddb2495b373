using System.Diagnostics;
using System.Globalization;
using Quadrille.Host.Commands;
using Quadrille.Host.Platform;
using Quadrille.Host.Platform.Sdl;
using SDL;
using static SDL.SDL3;

namespace Quadrille.Driver.Syncing;

/// <summary>
/// Shows the recorder a moment at which sound and picture are known to agree: a bar, in the tiles' colour, whose lower
/// edge crosses the tiles' place just as a click is heard. The bar is drawn as often as the machine allows and the
/// click is placed by the sound server's own account of its delay, so what the recording shows between the two is the
/// recorder's own error.
/// </summary>
public static class ReferenceCommand
{
    public static readonly Command Command = new("sync-reference", "", Run);

    /// <summary>Seconds from one click to the next, which is also one sweep of the bar.</summary>
    public const double Period = 1;

    public const int Clicks = 20;

    /// <summary>Begins the line that gives the wall time at which the reference's clock started.</summary>
    public const string StartLine = "start=";

    /// <summary>Begins the line that gives how long a frame of the bar took to draw, at the end.</summary>
    public const string DrawLine = "draw_ms=";

    private const double ShownAfterDraws = 1.5;
    private const double DrawSmoothing = 0.05;

    public const double FirstClick = 2;

    /// <summary>Of the click's square wave, in samples.</summary>
    private const int HalfWave = 22;

    private const int ClickSamples = 10 * HalfWave;
    private const float ClickLevel = 0.5f;
    private const int ChunkSamples = 64;
    private const float BarHeight = 200;

    private static int Run(Arguments arguments)
    {
        var clock = Stopwatch.StartNew();
        Console.WriteLine(string.Create(CultureInfo.InvariantCulture, $"{StartLine}{WallClock.Now:F6}"));
        using var stream = new PulseStream("reference");
        var sound = new Thread(() => Sound(stream, clock)) { IsBackground = true, Priority = ThreadPriority.Highest };
        sound.Start();
        Picture(clock);
        sound.Join();
        return 0;
    }

    private static void Sound(PulseStream stream, Stopwatch clock)
    {
        var chunk = new float[ChunkSamples];
        var click = 0;
        var clickSample = -1;
        while (click < Clicks)
        {
            var heardAt = clock.Elapsed.TotalSeconds + stream.Latency;
            Array.Clear(chunk);
            for (var i = 0; i < ChunkSamples; i++)
            {
                var time = heardAt + (double)i / PulseStream.SampleRate;
                if (clickSample < 0 && time >= FirstClick + (click * Period))
                {
                    clickSample = 0;
                }

                if (clickSample >= 0)
                {
                    chunk[i] = clickSample / HalfWave % 2 == 0 ? ClickLevel : -ClickLevel;
                    if (++clickSample == ClickSamples)
                    {
                        (clickSample, click) = (-1, click + 1);
                    }
                }
            }

            stream.Write(chunk);
        }

        stream.Write(new float[PulseStream.SampleRate / 2]);
    }

    private static unsafe void Picture(Stopwatch clock)
    {
        using var window =
            new SdlWindow(new WindowOptions("Reference") { Height = Geometry.WindowHeight, IsPaced = false });
        var renderer = window.Renderer;
        var speed = Geometry.PixelsPerSecond;
        var end = FirstClick + (Clicks * Period);
        var (drawSeconds, frames) = (0.0, 0);
        for (var now = 0.0; now < end; now = clock.Elapsed.TotalSeconds)
        {
            SDL_PumpEvents();

            // A frame shows from the end of its drawing until the end of the next, so it is drawn for the middle.
            var shown = now + (ShownAfterDraws * drawSeconds);
            var untilClick = (((FirstClick - shown) % Period) + Period) % Period;
            var edge = (float)(Geometry.PlaceRow - (untilClick * speed));
            SDL_SetRenderDrawColor(renderer, 0, 0, 0, byte.MaxValue);
            SDL_RenderClear(renderer);
            SDL_SetRenderDrawColor(renderer, Geometry.TileRed, Geometry.TileGreen, Geometry.TileBlue, byte.MaxValue);
            var bar = new SDL_FRect { x = 0, y = edge - BarHeight, w = Geometry.WindowWidth, h = BarHeight };
            SDL_RenderFillRect(renderer, &bar);
            SDL_RenderPresent(renderer);
            var took = clock.Elapsed.TotalSeconds - now;
            drawSeconds = frames++ == 0 ? took : drawSeconds + ((took - drawSeconds) * DrawSmoothing);
        }

        Console.WriteLine(string.Create(CultureInfo.InvariantCulture, $"{DrawLine}{1000 * drawSeconds:F2}"));
    }
}
