using Quadrille.Content.Songs.Measuring;
using Quadrille.Host.Audio;

namespace Quadrille.Content.Songs.Recording;

/// <summary>Brings a mix to the loudness that all songs share, holds its peaks down and fades its end.</summary>
internal static class Mastering
{
    /// <summary>About -2 dB, since MP3 coding raises peaks a little.</summary>
    private const float Ceiling = 0.79f;

    /// <summary>The most that the limiter's gain falls in a frame before a peak, and rises in one after it.</summary>
    private const float Attack = 1 / (0.005f * Mixer.SampleRate);
    private const float Release = 1 / (0.3f * Mixer.SampleRate);

    /// <summary>The encoder scales its input down by about this many decibels.</summary>
    private const double EncoderLoss = 0.45;

    public static void Apply(Vector2[] mix, int fadeFrames)
    {
        var level = Loudness.GainTo(AudioFigures.TargetLoudness + EncoderLoss, mix);
        var limits = new float[mix.Length];
        var limit = 1f;
        for (var frame = mix.Length - 1; frame >= 0; frame--)
        {
            var peak = level * Math.Max(Math.Abs(mix[frame].X), Math.Abs(mix[frame].Y));
            limits[frame] = limit = Math.Min(Math.Min(1, Ceiling / peak), limit + Attack);
        }

        for (var frame = 0; frame < mix.Length; frame++)
        {
            limit = Math.Min(limits[frame], limit + Release);
            var fade = Math.Min(1, (float)(mix.Length - frame) / fadeFrames);
            mix[frame] *= level * limit * fade;
        }
    }
}
