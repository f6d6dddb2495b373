/*
 * Listens to a stepped output and keeps its left samples in one list, from which peak, steps and
 * click times are worked out on demand. Only the first buffer's time is kept, so click times are
 * right only while buffers follow one another without a gap.
 */
using Quadrille.Host.Audio;

namespace Quadrille.Tests.Host.Audio;

/// <summary>The left channel of all that a mixer has put out.</summary>
internal sealed class Recording
{
    private readonly List<float> samples = [];
    private double? start;

    public Recording(SteppedAudioOutput output) => output.Mixed += Add;

    public float Peak => samples.Max(Math.Abs);

    /// <summary>When each click sounded, by the clock.</summary>
    public double[] Clicks
    {
        get
        {
            const int shortestGap = Mixer.SampleRate / 100;
            var clicks = new List<double>();
            // Half the peak suits loud and quiet clips alike, and the floor keeps silence from
            // yielding clicks.
            var threshold = Math.Max(Peak / 2, 0.01f);
            for (var i = 0; i < samples.Count; i++)
            {
                if (Math.Abs(samples[i]) > threshold)
                {
                    clicks.Add(start!.Value + (double)i / Mixer.SampleRate);
                    // Skips 10 ms, so that one click's many loud samples count once.
                    i += shortestGap;
                }
            }

            return [.. clicks];
        }
    }

    public float LargestStep => samples.Zip(samples.Skip(1), (first, second) => Math.Abs(second - first)).Max();

    public void Clear()
    {
        samples.Clear();
        start = null;
    }

    private void Add(ReadOnlySpan<Vector2> buffer, double time)
    {
        start ??= time;
        foreach (var frame in buffer)
        {
            samples.Add(frame.X);
        }
    }
}
