using Quadrille.Content.Notes;
using Quadrille.Host.Audio;

namespace Quadrille.Content.Songs.Measuring;

/// <summary>Finds in a finished mix where a note of a known pitch begins: where its partials grow the most.</summary>
internal static class OnsetFinder
{
    /// <summary>How far to look either way: well beyond the tolerance, yet short of the neighbouring note.</summary>
    private const double ReachSeconds = 0.06;

    private const double WindowSeconds = 0.012;
    private const int StepFrames = 22;
    private const int Partials = 24;
    private const double HighestHertz = 12_000;
    private const int ConcertPitch = 69;
    private const double ConcertHertz = 440;

    /// <summary>The seconds by which the note begins after <paramref name="expected"/>; negative if before.</summary>
    public static double Lateness(Vector2[] sound, double expected, int pitch)
    {
        var hertz = ConcertHertz * Math.Pow(2, (double)(pitch - ConcertPitch) / Note.Octave);
        var (reach, window) = (Steps(ReachSeconds), Steps(WindowSeconds));
        var first = (int)(expected * Mixer.SampleRate) - (reach + window) * StepFrames;
        var growth = new double[2 * reach + 1];
        for (var partial = 1; partial <= Partials && partial * hertz < HighestHertz; partial++)
        {
            var sums = RunningSums(sound, first, 2 * (reach + window), partial * hertz);
            for (var step = 0; step < growth.Length; step++)
            {
                var before = (sums[step + window] - sums[step]).Magnitude;
                var after = (sums[step + 2 * window] - sums[step + window]).Magnitude;

                // Roots, so that the faint upper partials, which mark an attack best, have their say.
                growth[step] += Math.Sqrt(after) - Math.Sqrt(before);
            }
        }

        return (double)(Array.IndexOf(growth, growth.Max()) - reach) * StepFrames / Mixer.SampleRate;
    }

    /// <summary>The sound's content of one frequency, summed up to each step. A difference gives a window's.</summary>
    private static Complex[] RunningSums(Vector2[] sound, int first, int steps, double hertz)
    {
        var turn = Complex.FromPolarCoordinates(1, Math.Tau * hertz / Mixer.SampleRate);
        var (phase, sum) = (Complex.One, Complex.Zero);
        var sums = new Complex[steps + 1];
        for (var index = 0; index < steps * StepFrames; index++)
        {
            var frame = (uint)(first + index) < sound.Length ? sound[first + index] : Vector2.Zero;
            sum += phase * (frame.X + frame.Y);
            phase *= turn;
            sums[index / StepFrames + 1] = sum;
        }

        return sums;
    }

    private static int Steps(double seconds) => (int)(seconds * Mixer.SampleRate / StepFrames);
}
