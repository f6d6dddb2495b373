namespace Quadrille.Game.Dormant.Debugging;

/// <summary>Whom a copy of the game is for.</summary>
public enum BuildKind
{
    Release,
    Development,

    /// <summary>Run from a developer's own tools.</summary>
    Editor,
}
