using System.Runtime.InteropServices;
using System.Security.Cryptography;
using System.Text;
using Quadrille.Content.Songs.Arranging;
using Quadrille.Content.Songs.Measuring;
using Quadrille.Host.Audio;
using Quadrille.Host.Audio.Decoding;

namespace Quadrille.Content.Songs.Recording;

/// <summary>
/// Makes a song's MP3. Each player is recorded alone and brought to the level that the score asks for, so the balance
/// does not depend on how loud the sound font happens to make an instrument.
/// </summary>
internal sealed class Studio(Arrangement song, string soundFont)
{
    /// <summary>Raise this when a change here alters the sound, so that every song is recorded again.</summary>
    private const int Edition = 1;

    private const int FingerprintLength = 24;
    private const double RingOutSeconds = 1.5;
    private const string KilobitsPerSecond = "104";

    private readonly List<Stem> stems = [.. song.Parts.Select(part => Stem.Of(part.Player, part.Notes, song))];

    /// <summary>Names what is played. As the MP3's comment, it keeps unchanged music from being redone.</summary>
    private string Fingerprint => Convert.ToHexString(SHA256.HashData(
        [Edition, .. stems.SelectMany(stem => stem.Midi.Append((byte)stem.Level))]))[..FingerprintLength];

    public bool IsRecordedIn(byte[] mp3) => mp3.AsSpan().IndexOf(Encoding.ASCII.GetBytes(Fingerprint)) >= 0;

    public byte[] Record()
    {
        var mix = new Vector2[Frames(song.Metre.Seconds(song.Length) + RingOutSeconds)];
        foreach (var stem in stems)
        {
            var sound = Synthesise(stem);
            var gain = Loudness.GainTo(stem.Level, sound);
            if (!float.IsFinite(gain))
            {
                throw new SongException($"{stem.Name} makes no sound.");
            }

            for (var frame = 0; frame < Math.Min(mix.Length, sound.Length); frame++)
            {
                mix[frame] += sound[frame] * gain;
            }
        }

        Mastering.Apply(mix, fadeFrames: Frames(RingOutSeconds));
        return Encode(mix);
    }

    private Vector2[] Synthesise(Stem stem)
    {
        if (!File.Exists(soundFont))
        {
            throw new SongException($"There is no sound font at {soundFont}; see docs/content.md.");
        }

        var (raw, _) = ExternalTool.Convert("fluidsynth", stem.Midi, (from, to) =>
        [
            "--no-midi-in", "--no-shell", "--quiet", "--chorus=0", "--gain=0.6", $"--sample-rate={Mixer.SampleRate}",
            "-o", "synth.dynamic-sample-loading=1", "-o", "synth.reverb.room-size=0.7", "-o", "synth.reverb.damp=0.4",
            "-o", "synth.reverb.width=0.9", "-o", "synth.reverb.level=0.6",
            "--audio-file-type=raw", "--audio-file-format=float", $"--fast-render={to}", soundFont, from,
        ]);
        return MemoryMarshal.Cast<byte, Vector2>(raw).ToArray();
    }

    private byte[] Encode(Vector2[] mix)
    {
        var samples = Array.ConvertAll(
            MemoryMarshal.Cast<Vector2, float>(mix).ToArray(), sample => (short)(sample * short.MaxValue));
        return ExternalTool.Convert("lame", WavFile.Write(samples, Mixer.SampleRate, channels: 2), (from, to) =>
        [
            "--quiet", "-q", "2", "--abr", KilobitsPerSecond, "--resample", "44.1", "--id3v1-only", "--tc", Fingerprint,
            from, to,
        ]).Output;
    }

    private static int Frames(double seconds) => (int)(seconds * Mixer.SampleRate);
}
