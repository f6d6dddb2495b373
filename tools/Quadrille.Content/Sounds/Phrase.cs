/*
 * Sums a phrase's notes at a given moment, each delayed by its index times the step; names become
 * frequencies once, at construction.
 */
namespace Quadrille.Content.Sounds;

/// <summary>Notes such as "C5 F#5", struck one every <paramref name="Step"/> seconds; all at once for 0.</summary>
internal sealed record Phrase(Timbre Timbre, string Notes, double Step = 0, double Start = 0, double Level = 1)
{
    private const double ConcertPitch = 440;
    private const int ConcertOctave = 4;

    private static readonly string[] Names = ["C", "C#", "D", "Eb", "E", "F", "F#", "G", "Ab", "A", "Bb", "B"];

    private readonly double[] pitches = [.. Notes.Split(' ').Select(Hertz)];

    public double LevelAt(double time) =>
        Level * pitches.Select((hertz, index) => Timbre.LevelAt(time - Start - index * Step, hertz)).Sum();

    /// <summary>
    /// C5 is -9 semitones and +1 octave from A4: 440 * 2^0.25, about 523.25 Hz. Spelling must match
    /// the table, Eb and not D#, with a one-digit octave.
    /// </summary>
    private static double Hertz(string note)
    {
        var semitones = Array.IndexOf(Names, note[..^1]) - Array.IndexOf(Names, "A");
        var octaves = note[^1] - '0' - ConcertOctave;
        return ConcertPitch * Math.Pow(2, octaves + (double)semitones / Names.Length);
    }
}
