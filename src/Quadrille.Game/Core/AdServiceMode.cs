namespace Quadrille.Game.Core;

/// <summary>How a local ad service behaves. The faults let anyone see how the game copes with them.</summary>
public enum AdServiceMode
{
    Working,

    /// <summary>Every load fails.</summary>
    Empty,

    /// <summary>Ads load, and fail when they are shown.</summary>
    Failing,

    /// <summary>Ads show and close, but the close is never reported.</summary>
    NeverReportsClose,
}
