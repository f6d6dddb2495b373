namespace Quadrille.Game.Dormant.OlderNotes;

/// <summary>The older note files hold a chart for each of these, each in an octave of its own.</summary>
public enum Difficulty
{
    SuperEasy,
    Easy,
    Normal,
    Advanced,
    SuperHard,
}
