namespace Quadrille.Game.Dormant.OlderNotes;

/// <summary>How a note is played. The generator makes only taps (Single) and holds (Multi).</summary>
public enum NoteDataType
{
    Single,
    Multi,
    Slash,
    Shake,
}
