namespace Quadrille.Game.Core;

/// <summary>The levels of <see cref="GameLog"/>. The numbers are stored.</summary>
public enum EDebugLevel
{
    Debug = 1,
    Info = 2,
    Warn = 3,
    Error = 4,

    /// <summary>Nothing is printed at this level, so choosing it silences the log.</summary>
    Exception = 5,
}
