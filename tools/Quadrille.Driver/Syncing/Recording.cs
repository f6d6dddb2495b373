using System.Diagnostics;
using System.Globalization;
using System.Runtime.InteropServices;
using Quadrille.Game.Round;

namespace Quadrille.Driver.Syncing;

/// <summary>
/// What the recorder caught, read back: each frame squeezed to <see cref="Geometry.Cells"/> columns of pixels, and
/// the sound, each with the wall clock's time.
/// </summary>
public sealed class Recording
{
    private const int BytesPerPixel = 3;
    private const int PacketsAround = 100;

    private readonly byte[] colours;
    private readonly double[] packetOffsets;
    private readonly int[] packetStarts;

    /// <param name="frameTimes">When each frame was taken.</param>
    /// <param name="colours">For each frame, column and row, the colour of the column's middle, as RGB.</param>
    /// <param name="sound">Mono.</param>
    /// <param name="sampleRate">Of the sound.</param>
    /// <param name="packetTimes">When each packet of the sound was stamped.</param>
    /// <param name="packetStarts">The first sample of each packet.</param>
    public Recording(
        double[] frameTimes, byte[] colours, float[] sound, int sampleRate, double[] packetTimes, int[] packetStarts)
    {
        (FrameTimes, this.colours, Sound, SampleRate) = (frameTimes, colours, sound, sampleRate);
        this.packetStarts = packetStarts;
        packetOffsets = SmoothedOffsets(packetTimes, packetStarts, sampleRate);
    }

    public IReadOnlyList<double> FrameTimes { get; }

    public float[] Sound { get; }

    public int SampleRate { get; }

    public static Recording Read(string file)
    {
        var frameTimes = Lines(file, "-select_streams v:0 -show_entries frame=pts_time").Select(Number).ToArray();
        var colours = Colours(file, frameTimes.Length);
        var sound = MemoryMarshal.Cast<byte, float>(Output(file, "-map 0:a -f f32le -ac 1")).ToArray();
        var packets = Lines(file, "-select_streams a:0 -show_entries packet=pts_time,duration_time")
            .Select(line => line.Split(',')).ToArray();
        var rate = (int)Number(Lines(file, "-select_streams a:0 -show_entries stream=sample_rate").Single());
        var starts = new int[packets.Length];
        for (var i = 1; i < packets.Length; i++)
        {
            starts[i] = starts[i - 1] + (int)Math.Round(Number(packets[i - 1][1]) * rate);
        }

        var frames = Math.Min(frameTimes.Length, colours.Length / (ProfileLength * Field.Columns));
        double[] packetTimes = [.. packets.Select(packet => Number(packet[0]))];
        return new Recording(frameTimes[..frames], colours, sound, rate, packetTimes, starts);
    }

    public const int ProfileLength = Geometry.WindowHeight * BytesPerPixel;

    /// <summary>The colours down the middle of a column in a frame, from the top, three bytes a row.</summary>
    public ReadOnlySpan<byte> Profile(int frame, int column) =>
        colours.AsSpan(((frame * Field.Columns) + column) * ProfileLength, ProfileLength);

    private static byte[] Colours(string file, int expectedFrames)
    {
        using var decoder = Decoder(
            file, "-map 0:v -fps_mode passthrough -enc_time_base:v 1:1000000 -f rawvideo -pix_fmt rgb24");
        var frame = new byte[Geometry.Cells * Geometry.WindowHeight * BytesPerPixel];
        var colours = new List<byte>(expectedFrames * Field.Columns * ProfileLength);
        var profile = new byte[ProfileLength];
        while (ReadWhole(decoder.StandardOutput.BaseStream, frame))
        {
            for (var column = 0; column < Field.Columns; column++)
            {
                for (var row = 0; row < Geometry.WindowHeight; row++)
                {
                    for (var channel = 0; channel < BytesPerPixel; channel++)
                    {
                        // The two middle cells of a column's four, which its tiles cover from side to side.
                        var first = (((row * Geometry.Cells) + (4 * column) + 1) * BytesPerPixel) + channel;
                        var sum = frame[first] + frame[first + BytesPerPixel];
                        profile[(row * BytesPerPixel) + channel] = (byte)((sum + 1) / 2);
                    }
                }

                colours.AddRange(profile);
            }
        }

        decoder.WaitForExit();
        return [.. colours];
    }

    private static bool ReadWhole(Stream stream, byte[] buffer)
    {
        var read = 0;
        while (read < buffer.Length)
        {
            var count = stream.Read(buffer, read, buffer.Length - read);
            if (count == 0)
            {
                return false;
            }

            read += count;
        }

        return true;
    }

    /// <summary>The wall clock's time at which a sample was heard.</summary>
    public double TimeOf(double sample)
    {
        var packet = Array.BinarySearch(packetStarts, (int)sample);
        packet = packet < 0 ? Math.Max(0, ~packet - 1) : packet;
        return packetOffsets.Length == 0 ? double.NaN : packetOffsets[packet] + (sample / SampleRate);
    }

    /// <summary>The sample heard at a moment of the wall clock.</summary>
    public double SampleAt(double time)
    {
        var guess = (time - (packetOffsets.Length == 0 ? 0 : packetOffsets[0])) * SampleRate;
        return guess + ((time - TimeOf(guess)) * SampleRate);
    }

    // The server stamps each packet with a little jitter, while the samples themselves come at a steady rate.
    private static double[] SmoothedOffsets(double[] times, int[] starts, int rate)
    {
        var offsets = times.Select((time, i) => time - ((double)starts[i] / rate)).ToArray();
        return [.. offsets.Select((_, i) => Statistics.Median(
            offsets[Math.Max(0, i - PacketsAround)..Math.Min(offsets.Length, i + PacketsAround + 1)]))];
    }

    private static double Number(string text) => double.Parse(text, CultureInfo.InvariantCulture);

    private static string[] Lines(string file, string entries) =>
        Tools.Run("ffprobe", $"-v error {entries} -of csv=p=0 \"{file}\"")
            .Split('\n', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries);

    private static Process Decoder(string file, string options) =>
        Process.Start(new ProcessStartInfo("ffmpeg", $"-v error -nostdin -i \"{file}\" {options} -")
        {
            RedirectStandardOutput = true,
        }) ?? throw new IOException("ffmpeg did not start.");

    private static byte[] Output(string file, string options)
    {
        using var decoder = Decoder(file, options);
        using var bytes = new MemoryStream();
        decoder.StandardOutput.BaseStream.CopyTo(bytes);
        decoder.WaitForExit();
        return bytes.ToArray();
    }
}
