namespace Quadrille.Game.Localisation;

/// <summary>The case in which a looked-up text is given.</summary>
public enum TextFormatting
{
    None,
    ForceLowerCase,
    ForceUpperCase,

    /// <summary>Title case: each word starts with a capital.</summary>
    ForceTileCase,
}
