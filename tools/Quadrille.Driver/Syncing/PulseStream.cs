using System.Runtime.InteropServices;

namespace Quadrille.Driver.Syncing;

/// <summary>
/// A playback stream straight into the sound server, with a short buffer, which says how long its last sample has yet
/// to wait before it is heard. The server is the one that the environment names.
/// </summary>
internal sealed partial class PulseStream : IDisposable
{
    public const int SampleRate = 44100;

    private const string Library = "libpulse-simple.so.0";
    private const int Playback = 1;
    private const int Float32LittleEndian = 5;
    private const uint ServerDefault = uint.MaxValue;
    private const int BufferedFrames = 256;

    private readonly nint handle;

    public PulseStream(string name)
    {
        var format = new SampleSpec(Float32LittleEndian, SampleRate, 1);
        var buffer = new BufferAttributes(
            ServerDefault, BufferedFrames * sizeof(float), ServerDefault, ServerDefault, ServerDefault);
        handle = New(null, name, Playback, null, name, ref format, 0, ref buffer, out var error);
        if (handle == 0)
        {
            throw new IOException($"The sound server refused a stream (error {error}).");
        }
    }

    /// <summary>Seconds from now until the last sample written is heard.</summary>
    public double Latency => GetLatency(handle, out _) / 1e6;

    /// <summary>Blocks until the samples are in the server's buffer.</summary>
    public unsafe void Write(ReadOnlySpan<float> samples)
    {
        fixed (float* data = samples)
        {
            if (Write(handle, data, (nuint)(samples.Length * sizeof(float)), out var error) < 0)
            {
                throw new IOException($"The sound server took no samples (error {error}).");
            }
        }
    }

    public void Dispose() => Free(handle);

    [LibraryImport(Library, EntryPoint = "pa_simple_new", StringMarshalling = StringMarshalling.Utf8)]
    private static partial nint New(
        string? server, string name, int direction, string? device, string streamName, ref SampleSpec format,
        nint channelMap, ref BufferAttributes buffer, out int error);

    [LibraryImport(Library, EntryPoint = "pa_simple_write")]
    private static unsafe partial int Write(nint stream, void* data, nuint bytes, out int error);

    [LibraryImport(Library, EntryPoint = "pa_simple_get_latency")]
    private static partial ulong GetLatency(nint stream, out int error);

    [LibraryImport(Library, EntryPoint = "pa_simple_free")]
    private static partial void Free(nint stream);

    [StructLayout(LayoutKind.Sequential)]
    private readonly record struct SampleSpec(int Format, uint Rate, byte Channels);

    [StructLayout(LayoutKind.Sequential)]
    private readonly record struct BufferAttributes(
        uint MaxLength, uint TargetLength, uint PreBuffer, uint MinimumRequest, uint FragmentSize);
}
