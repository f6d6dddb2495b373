namespace Quadrille.Driver.Syncing;

/// <summary>A match of part of the source in the recording, and how alike the two are there (1 is exactly).</summary>
public readonly record struct SoundMatch(double RecordingSample, double Likeness);

/// <summary>
/// Finds where a stretch of the source lies in a recording at the same sample rate: first roughly, on both averaged
/// over a few samples, then to a fraction of a sample.
/// </summary>
public sealed class SoundAligner(float[] source, float[] recording)
{
    private const int Coarseness = 10;
    private const int FineReach = 2 * Coarseness;

    private readonly float[] roughSource = Averaged(source);
    private readonly float[] roughRecording = Averaged(recording);

    /// <summary>Null when the source is silent there, or the search falls outside the recording.</summary>
    public SoundMatch? Find(int sourceStart, int length, double expectedStart, int reach)
    {
        var rough = Rough(
            sourceStart / Coarseness, length / Coarseness, (int)(expectedStart / Coarseness), reach / Coarseness);
        if (rough is not { } found)
        {
            return null;
        }

        var centre = (int)(found.RecordingSample * Coarseness);
        return BestLag(
            source, recording, sourceStart, length, centre - FineReach, centre + FineReach, interpolates: true);
    }

    /// <summary>The likeness at a given place in the recording, or within a few samples of it.</summary>
    public SoundMatch? Compare(int sourceStart, int length, int recordingStart, int reach) =>
        BestLag(
            source, recording, sourceStart, length, recordingStart - reach, recordingStart + reach, false);

    private SoundMatch? Rough(int start, int length, int expected, int reach) =>
        BestLag(roughSource, roughRecording, start, length, expected - reach, expected + reach, interpolates: false);

    private static SoundMatch? BestLag(
        float[] from, float[] into, int start, int length, int first, int last, bool interpolates)
    {
        if (start < 0 || start + length > from.Length || first < 0 || last + length > into.Length || length <= 0)
        {
            return null;
        }

        var pattern = from.AsSpan(start, length);
        var patternEnergy = Energy(pattern);
        if (patternEnergy == 0)
        {
            return null;
        }

        var scores = new double[last - first + 1];
        var best = 0;
        for (var lag = first; lag <= last; lag++)
        {
            var stretch = into.AsSpan(lag, length);
            var energy = Energy(stretch);
            scores[lag - first] = energy == 0 ? 0 : Dot(pattern, stretch) / Math.Sqrt(patternEnergy * energy);
            best = scores[lag - first] > scores[best] ? lag - first : best;
        }

        var isInside = best > 0 && best < scores.Length - 1;
        var shift = interpolates && isInside ? Peak(scores[best - 1], scores[best], scores[best + 1]) : 0;
        return new SoundMatch(first + best + shift, scores[best]);
    }

    /// <summary>The top of a parabola through three neighbouring scores, from the middle one.</summary>
    private static double Peak(double before, double at, double after)
    {
        var curvature = before - (2 * at) + after;
        return curvature >= 0 ? 0 : 0.5 * (before - after) / curvature;
    }

    private static double Dot(ReadOnlySpan<float> a, ReadOnlySpan<float> b)
    {
        var sum = 0.0;
        for (var i = 0; i < a.Length; i++)
        {
            sum += a[i] * b[i];
        }

        return sum;
    }

    private static double Energy(ReadOnlySpan<float> samples) => Dot(samples, samples);

    private static float[] Averaged(float[] samples)
    {
        var averaged = new float[samples.Length / Coarseness];
        for (var i = 0; i < averaged.Length; i++)
        {
            var sum = 0f;
            for (var j = 0; j < Coarseness; j++)
            {
                sum += samples[(i * Coarseness) + j];
            }

            averaged[i] = sum / Coarseness;
        }

        return averaged;
    }
}
