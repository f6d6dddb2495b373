using System.Diagnostics;

namespace Quadrille.Driver.Syncing;

/// <summary>
/// A private sound server with one null sink, whose monitor the recorder listens to. Its sockets and state live in a
/// folder of its own, so it never meets another server on the machine, and it ends with this object.
/// </summary>
internal sealed class SoundServer : IDisposable
{
    public const string Sink = "quadrille";

    private const double PatienceSeconds = 15;

    private readonly DirectoryInfo folder = Directory.CreateTempSubdirectory("quadrille-sound-");
    private readonly Process server;

    public SoundServer()
    {
        var socket = Path.Combine(folder.FullName, "native");
        var start = new ProcessStartInfo("pulseaudio")
        {
            ArgumentList =
            {
                "-n", "--daemonize=no", "--exit-idle-time=-1", "--use-pid-file=no",
                "--log-target=stderr", "--log-level=error",
                "-L", $"module-null-sink sink_name={Sink} rate={PulseStream.SampleRate} channels=2",
                "-L", $"module-native-protocol-unix socket={socket} auth-anonymous=1",
            },
            RedirectStandardError = true,
        };
        Environment = new Dictionary<string, string>
        {
            ["PULSE_SERVER"] = "unix:" + socket,
            ["PULSE_RUNTIME_PATH"] = folder.FullName,
            ["PULSE_STATE_PATH"] = folder.FullName,
            ["XDG_RUNTIME_DIR"] = folder.FullName,
            ["HOME"] = folder.FullName,
            ["SDL_AUDIODRIVER"] = "pulseaudio",
        };
        foreach (var (name, value) in Environment)
        {
            start.Environment[name] = value;
        }

        server = Process.Start(start) ?? throw new IOException("The sound server did not start.");
        server.ErrorDataReceived += (_, line) => Log.Add(line.Data ?? "");
        server.BeginErrorReadLine();
        WaitUntilAnswering();
    }

    /// <summary>What a client of this server needs in its environment.</summary>
    public IReadOnlyDictionary<string, string> Environment { get; }

    public List<string> Log { get; } = [];

    public void Dispose()
    {
        if (!server.HasExited)
        {
            server.Kill();
            server.WaitForExit();
        }

        server.Dispose();
        folder.Delete(recursive: true);
    }

    private void WaitUntilAnswering()
    {
        for (var waited = Stopwatch.StartNew(); ; Thread.Sleep(100))
        {
            try
            {
                Tools.Run("pactl", "info", Environment);
                return;
            }
            catch (IOException) when (waited.Elapsed.TotalSeconds < PatienceSeconds && !server.HasExited)
            {
            }
        }
    }
}
