using Quadrille.Host.Audio;
using Quadrille.Host.Scenes;

namespace Quadrille.Game.Dormant.SpectrumToys;

/// <summary>Analyses one source into eight bands, each twice as wide as the last, for every toy to follow.</summary>
public sealed class AudioSpectrum(SoundSource source) : Component
{
    public const int SampleCount = 512;
    public const int BandCount = 8;

    /// <summary>The share of the gap by which a smoothed band falls in a frame.</summary>
    private const float FallShare = 1 / 8f;

    private static float loudest = float.Epsilon;

    public static float[] Samples { get; } = new float[SampleCount];

    public static float[] FreqBand { get; } = new float[BandCount];

    /// <summary>The bands, rising at once and falling gradually.</summary>
    public static float[] BandBuffer { get; } = new float[BandCount];

    /// <summary>All the smoothed bands together, from 0 to 1 at the loudest so far.</summary>
    public static float Amplitude { get; private set; }

    /// <summary>How much of the clip has played, from 0 to 1.</summary>
    public static float PlayedShare { get; private set; }

    /// <summary>A smoothed band's part of <see cref="Amplitude"/>.</summary>
    public static float Level(int band) => BandBuffer[band] / loudest;

    protected override void OnTick()
    {
        source.GetSpectrum(Samples);
        var (sample, total) = (0, 0f);
        for (var band = 0; band < BandCount; band++)
        {
            var sum = 0f;
            for (var end = band == BandCount - 1 ? SampleCount : sample + (2 << band); sample < end; sample++)
            {
                sum += Samples[sample] * (sample + 1);
            }

            FreqBand[band] = sum;
            BandBuffer[band] = Math.Max(sum, float.Lerp(BandBuffer[band], sum, FallShare));
            total += BandBuffer[band];
        }

        loudest = Math.Max(loudest, total);
        Amplitude = total / loudest;
        PlayedShare = source.Clip is { Length: > 0 } clip ? (float)Math.Max(0, source.Position / clip.Length) : 0;
    }
}
