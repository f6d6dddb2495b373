using Quadrille.Content.Notes;

namespace Quadrille.Content.Songs.Scores;

/// <summary>A song's one tempo, and its bar and beat in ticks.</summary>
internal sealed record Metre(int MicrosecondsPerQuarter, int Bar, int Beat)
{
    public double Seconds(int ticks) => ticks * (MicrosecondsPerQuarter / 1e6) / Note.Quarter;

    /// <summary>How strong a moment is: a bar for a downbeat, a beat for other beats, less between them.</summary>
    public int Weight(int tick) => tick % Bar == 0 ? Bar : (int)BigInteger.GreatestCommonDivisor(tick, Beat);
}
