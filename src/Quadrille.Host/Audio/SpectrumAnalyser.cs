using FftSharp;

namespace Quadrille.Host.Audio;

/// <summary>Measures a clip's spectrum through a Blackman window, allocating only on the first use of a size.</summary>
internal sealed class SpectrumAnalyser
{
    private readonly Dictionary<int, (double[] Window, Complex[] Bins)> buffersBySize = [];

    public void Analyse(Pcm pcm, int centreFrame, float volume, Span<float> magnitudes)
    {
        var size = magnitudes.Length * 2;
        if (!buffersBySize.TryGetValue(size, out var buffers))
        {
            buffers = (new FftSharp.Windows.Blackman().Create(size, normalize: true), new Complex[size]);
            buffersBySize[size] = buffers;
        }

        var (window, bins) = buffers;
        for (var i = 0; i < size; i++)
        {
            bins[i] = pcm[centreFrame - size / 2 + i].X * window[i];
        }

        FFT.Forward(bins.AsSpan());
        for (var i = 0; i < magnitudes.Length; i++)
        {
            // Half of a tone's strength lies in the mirrored upper bins.
            magnitudes[i] = 2f * volume * (float)bins[i].Magnitude;
        }
    }
}
