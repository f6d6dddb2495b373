using System.Globalization;
using Quadrille.Host;
using Quadrille.Host.Scenes;
using Quadrille.Host.Text;

namespace Quadrille.Game.Screens.DebugPanel;

/// <summary>A readout of the last second's frame rates and the longest recent frame. It allocates nothing.</summary>
public sealed class DebugFps(Label text) : Component
{
    private const int BufferLength = 200;
    private const double CountedSeconds = 1;
    private const int LongestReadout = 256;

    private readonly (double Time, float Seconds)[] frames = new (double, float)[BufferLength];
    private int next;

    /// <summary>Opens the readout, or closes the one that is open.</summary>
    public static void Show()
    {
        if (DebugTools.Find(nameof(DebugFps)) is { } panel)
        {
            panel.DestroyNow();
        }
        else
        {
            DebugTools.Open(nameof(DebugFps));
        }
    }

    protected override void OnTick()
    {
        // While the game is frozen a frame has no length, and so no rate.
        if (Engine.Time.Delta > 0)
        {
            frames[next] = (Engine.Time.Now, Engine.Time.Delta);
            next = (next + 1) % BufferLength;
            ShowRates(1 / Engine.Time.Delta);
        }
    }

    private void ShowRates(float fps)
    {
        var (count, sum, min, max, longest) = (0, 0f, fps, fps, 0f);
        foreach (var (time, seconds) in frames)
        {
            longest = Math.Max(longest, seconds);
            if (seconds > 0 && time + CountedSeconds > Engine.Time.Now)
            {
                var rate = 1 / seconds;
                (count, sum, min, max) = (count + 1, sum + rate, Math.Min(min, rate), Math.Max(max, rate));
            }
        }

        Span<char> readout = stackalloc char[LongestReadout];
        readout.TryWrite(
            CultureInfo.InvariantCulture,
            $"FPS: {fps:F1}\nCOUNTED FPS: {count}\nAVERAGE FPS: {sum / count:F1}\n"
            + $"MIN FPS: {min:F1}\nMAX FPS: {max:F1}\nmaxUpdTime = {longest * TimeSpan.MillisecondsPerSecond:F1}",
            out var length);
        text.SetText(readout[..length]);
    }
}
