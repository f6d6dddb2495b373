using System.Diagnostics.CodeAnalysis;
using Quadrille.Host.Audio.Decoding;

namespace Quadrille.Host.Audio;

/// <summary>
/// A sound read from an MP3 or WAV file. An MP3 clip keeps its compressed bytes, and holds decoded samples only while
/// it is the <see cref="SoundSource.Clip"/> of some source, so a whole catalogue can stay cached.
/// </summary>
public sealed class AudioClip
{
    private readonly Mp3File? compressed;
    private Pcm? pcm;
    private int users;

    /// <summary>A clip of interleaved 16-bit samples, which are ready at once and never dropped.</summary>
    public AudioClip(short[] samples, int sampleRate, int channels)
    {
        Format = new PcmFormat(sampleRate, channels, samples.Length / channels);
        pcm = new Pcm(Format, samples);
    }

    private AudioClip(Mp3File file)
    {
        compressed = file;
        Format = file.Format;
    }

    public PcmFormat Format { get; }

    /// <summary>The length in seconds.</summary>
    public double Length => (double)Format.Frames / Format.SampleRate;

    /// <summary>Every sample is decoded. A source can start sooner, since decoding far outruns playing.</summary>
    public bool IsReady => pcm is { IsComplete: true };

    /// <summary>Checks a file's structure and keeps the array. Any thread may call this.</summary>
    /// <exception cref="InvalidDataException">The bytes are not a whole MP3 or 16-bit WAV file.</exception>
    public static AudioClip Load(byte[] file) =>
        WavFile.IsWav(file) ? WavFile.Read(file) : new AudioClip(new Mp3File(file));

    /// <summary>As <see cref="Load"/>, for callers to whom the reason for a refusal does not matter.</summary>
    public static bool TryLoad(byte[] file, [NotNullWhen(true)] out AudioClip? clip)
    {
        try
        {
            clip = Load(file);
            return true;
        }
        catch (InvalidDataException)
        {
            clip = null;
            return false;
        }
    }

    /// <summary>Calls back on a later frame, once the decoding that a source has started is over.</summary>
    public void WhenDecoded(Action then)
    {
        var samples = pcm;
        Engine.RunInBackground(Await, _ => then());

        bool Await()
        {
            samples?.WaitUntilDecoded();
            return true;
        }
    }

    /// <summary>Decodes the whole clip and waits for it. For tools: the game never waits.</summary>
    public Vector2[] ReadFrames()
    {
        var decoded = Retain();
        decoded.WaitUntilDecoded();
        Vector2[] frames = [.. Enumerable.Range(0, Format.Frames).Select(frame => decoded[frame])];
        Release();
        return frames;
    }

    /// <summary>Counts one more user. The first starts the decoding.</summary>
    internal Pcm Retain()
    {
        users++;
        return pcm ??= new Pcm(compressed!);
    }

    internal void Release()
    {
        if (--users == 0 && compressed is not null)
        {
            pcm?.Abandon();
            pcm = null;
        }
    }
}
