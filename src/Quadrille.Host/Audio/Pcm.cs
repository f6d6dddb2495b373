using Quadrille.Host.Audio.Decoding;

namespace Quadrille.Host.Audio;

/// <summary>A clip's 16-bit samples. One thread fills them from the front while others read what is there.</summary>
internal sealed class Pcm
{
    private const float FullScale = 32768f;

    private readonly Task decoding = Task.CompletedTask;
    private short[] samples = [];
    private volatile int decodedFrames;
    private volatile bool abandoned;

    public Pcm(PcmFormat format, short[] samples)
    {
        Format = format;
        this.samples = samples;
        decodedFrames = format.Frames;
    }

    public Pcm(Mp3File file)
    {
        Format = file.Format;
        // A thread of its own, so that a preview does not queue behind downloads in the pool.
        decoding = Task.Factory.StartNew(
            () => Decode(file), CancellationToken.None, TaskCreationOptions.LongRunning, TaskScheduler.Default);
    }

    public PcmFormat Format { get; }

    public int DecodedFrames => decodedFrames;

    public bool IsComplete => decodedFrames == Format.Frames;

    /// <summary>A frame's left and right sample; silence outside the clip and ahead of the decoding.</summary>
    public Vector2 this[int frame]
    {
        get
        {
            if ((uint)frame >= (uint)decodedFrames)
            {
                return Vector2.Zero;
            }

            var first = frame * Format.Channels;
            return new Vector2(samples[first], samples[first + Format.Channels - 1]) / FullScale;
        }
    }

    public void WaitUntilDecoded() => decoding.Wait();

    public void Abandon() => abandoned = true;

    private void Decode(Mp3File file)
    {
        samples = new short[Format.Frames * Format.Channels];
        foreach (var frames in file.DecodeInto(samples).TakeWhile(_ => !abandoned))
        {
            decodedFrames = frames;
        }
    }
}
