using System.Diagnostics;
using System.Globalization;

namespace Quadrille.Driver.Syncing;

/// <summary>
/// One recorder process for the window and the sink's monitor, so that both streams carry the same wall clock. Each
/// frame is squeezed to a few columns as it is taken, which keeps the recorder light on a busy machine. Frames keep
/// the moment they were taken, to the microsecond: counted in frames of the nominal rate, each stamp was rounded by up
/// to half a frame, and the rounding turned over by a whole frame whenever the grabs drifted past it.
/// </summary>
internal sealed class Recorder : IDisposable
{
    /// <summary>
    /// Not a multiple of any display's rate. A frame is seen for the middle of its time on the screen only on average
    /// over where within it the grabs fall, and at twice the game's rate every frame was grabbed at nearly the same
    /// two moments, which moved its place by up to a quarter of a frame as the two clocks slowly drifted.
    /// </summary>
    public const int FramesPerSecond = 113;

    private const double StartSeconds = 1.5;

    private readonly Process recorder;

    public Recorder(string file, IReadOnlyDictionary<string, string> environment)
    {
        var display = System.Environment.GetEnvironmentVariable("DISPLAY")
            ?? throw new IOException("There is no DISPLAY.");
        var (rate, frames) = (Text(PulseStream.SampleRate), Text(FramesPerSecond));
        var size = string.Create(CultureInfo.InvariantCulture, $"{Geometry.WindowWidth}x{Geometry.WindowHeight}");
        var start = new ProcessStartInfo("ffmpeg")
        {
            ArgumentList =
            {
                "-loglevel", "error", "-y",
                "-thread_queue_size", "4096", "-f", "x11grab", "-draw_mouse", "0",
                "-framerate", frames, "-video_size", size, "-i", display + "+0,0",
                "-thread_queue_size", "4096", "-f", "pulse", "-sample_rate", rate,
                "-channels", "1", "-fragment_size", "512", "-i", SoundServer.Sink + ".monitor",
                "-map", "0:v", "-vf", $"scale={Geometry.Cells}:{Geometry.WindowHeight}:flags=area,format=rgb24",
                "-c:v", "ffv1", "-fps_mode", "passthrough", "-enc_time_base:v", "1:1000000",
                "-map", "1:a", "-c:a", "pcm_f32le", "-copyts", "-f", "nut", file,
            },
            RedirectStandardInput = true,
            RedirectStandardError = true,
        };
        foreach (var (name, value) in environment)
        {
            start.Environment[name] = value;
        }

        recorder = Process.Start(start) ?? throw new IOException("ffmpeg did not start.");
        Tools.Hurry(recorder);
        recorder.ErrorDataReceived += (_, line) => Errors.Add(line.Data ?? "");
        recorder.BeginErrorReadLine();
        Thread.Sleep(TimeSpan.FromSeconds(StartSeconds));
        if (recorder.HasExited)
        {
            throw new IOException("ffmpeg stopped at once: " + string.Join('\n', Errors));
        }
    }

    public List<string> Errors { get; } = [];

    private static string Text(int number) => number.ToString(CultureInfo.InvariantCulture);

    /// <summary>Asks the recorder to finish its file, as pressing q would.</summary>
    public void Dispose()
    {
        if (!recorder.HasExited)
        {
            recorder.StandardInput.Write('q');
            recorder.StandardInput.Flush();
            if (!recorder.WaitForExit(TimeSpan.FromSeconds(30)))
            {
                recorder.Kill();
            }
        }

        recorder.Dispose();
    }
}
