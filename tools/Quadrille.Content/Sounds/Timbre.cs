namespace Quadrille.Content.Sounds;

/// <summary>Something struck: sine waves at multiples of the note's pitch, each dying away at its own pace.</summary>
internal sealed record Timbre(double Attack, params Timbre.Partial[] Partials)
{
    public static Timbre Wood { get; } = new(0.001, new(1, 1, 0.014), new(2.3, 0.4, 0.006), new(4.1, 0.2, 0.003));

    public static Timbre Mallet { get; } =
        new(0.002, new(1, 1, 0.11), new(2, 0.12, 0.06), new(4, 0.25, 0.03), new(9.2, 0.05, 0.008));

    public static Timbre Chime { get; } = new(
        0.002, new(1, 1, 0.2), new(1.003, 0.4, 0.24), new(2, 0.3, 0.11), new(3.01, 0.1, 0.06), new(5.4, 0.04, 0.02));

    public static Timbre Felt { get; } =
        new(0.006, new(1, 1, 0.17), new(2, 0.55, 0.12), new(3, 0.3, 0.08), new(4, 0.12, 0.05), new(5, 0.05, 0.03));

    /// <summary>The level, <paramref name="time"/> seconds after a note of that pitch was struck.</summary>
    public double LevelAt(double time, double hertz) => time < 0
        ? 0
        : Math.Min(time / Attack, 1) * Partials.Sum(partial =>
            partial.Level * Math.Exp(-time / partial.Decay) * Math.Sin(Math.Tau * hertz * partial.Ratio * time));

    /// <param name="Decay">Seconds in which the level falls to about a third.</param>
    internal readonly record struct Partial(double Ratio, double Level, double Decay);
}
