namespace Quadrille.Game.Dormant.Dialogs;

/// <summary>How a message box goes away.</summary>
public enum StyleExt
{
    /// <summary>By itself.</summary>
    Toast = 0,

    /// <summary>By itself, fading.</summary>
    Alpha = 1,

    /// <summary>By its buttons.</summary>
    Solid = 2,
}
