/*
 * Measures how loud a whole sound is and works out the gain that brings it to a wanted loudness.
 * WeightedPowers filters the sound and averages its power over steps of a tenth of a second, and
 * Of joins these into overlapping blocks. Two gates then drop the quiet blocks, the second set by
 * the average of those that passed the first.
 */
using Quadrille.Host.Audio;

namespace Quadrille.Content.Songs.Measuring;

/// <summary>Integrated loudness as ITU-R BS.1770 defines it, for stereo at the mixer's rate.</summary>
internal static class Loudness
{
    private const int StepFrames = Mixer.SampleRate / 10;
    private const int StepsInBlock = 4;
    private const double Offset = -0.691;
    private const double AbsoluteGate = -70;
    private const double RelativeGate = -10;

    /// <summary>The loudness in LUFS, which leaves out the pauses; minus infinity for silence.</summary>
    public static double Of(Vector2[] sound)
    {
        var steps = WeightedPowers(sound);
        // Each block starts one step after the last, so neighbours share three of their four
        // steps. A sound shorter than four steps has no blocks and counts as silence.
        var audible = Enumerable.Range(0, Math.Max(0, steps.Length - StepsInBlock + 1))
            .Select(first => steps.Skip(first).Take(StepsInBlock).Average())
            .Where(power => Lufs(power) > AbsoluteGate)
            .ToList();
        if (audible.Count == 0)
        {
            return double.NegativeInfinity;
        }

        // The loudest block is never below the average, so at least one passes this gate and the
        // last average has something to work on.
        var gate = Lufs(audible.Average()) + RelativeGate;
        return Lufs(audible.Where(power => Lufs(power) > gate).Average());
    }

    /// <summary>
    /// The factor is for amplitude, hence 20 and not 10: from -22 to -16 LUFS it is 10^(6/20),
    /// about 2.
    /// </summary>
    public static float GainTo(double lufs, Vector2[] sound) => (float)Math.Pow(10, (lufs - Of(sound)) / 20);

    private static double Lufs(double power) => Offset + 10 * Math.Log10(power);

    private static double[] WeightedPowers(Vector2[] sound)
    {
        // The standard's two filters, worked out for 44.1 kHz.
        var headShelf = new Biquad(1.5308412f, -2.6509800f, 1.1690791f, -1.6636551f, 0.7125954f);
        var lowCut = new Biquad(1, -2, 1, -1.9891697f, 0.9891990f);
        // Frames after the last whole step are left out.
        var powers = new double[sound.Length / StepFrames];
        for (var frame = 0; frame < powers.Length * StepFrames; frame++)
        {
            // The squared length adds the power of the left and right channels.
            powers[frame / StepFrames] += lowCut.Filter(headShelf.Filter(sound[frame])).LengthSquared() / StepFrames;
        }

        return powers;
    }

    /// <summary>
    /// Keeps state between frames, so each sound needs new filters and must be fed in order.
    /// </summary>
    private sealed class Biquad(float b0, float b1, float b2, float a1, float a2)
    {
        private Vector2 first;
        private Vector2 second;

        public Vector2 Filter(Vector2 input)
        {
            var output = b0 * input + first;
            // This needs the old value of second, so it must come before the next line.
            first = b1 * input - a1 * output + second;
            second = b2 * input - a2 * output;
            return output;
        }
    }
}
