namespace Quadrille.Content.Notes;

/// <summary>A note to be written to a MIDI file. Times are in ticks.</summary>
internal readonly record struct Note(int Tick, int Length, int Pitch, int Velocity = Note.UsualVelocity)
{
    /// <summary>Ticks in a quarter note, in everything that this tool writes.</summary>
    public const int Quarter = 480;

    public const int Octave = 12;
    public const int UsualVelocity = 90;

    public int End => Tick + Length;
}
