using System.Diagnostics.CodeAnalysis;

namespace Quadrille.Game.Resources;

/// <summary>Where a file is loaded from. The numbers are stored in the cached lists.</summary>
[SuppressMessage("Naming", "CA1712", Justification = "The log spells the states like this.")]
public enum ResState
{
    ResState_Error = 0,
    ResState_UseLocal = 1,
    ResState_UseDownloaded = 2,

    /// <summary>Not on this machine: it is downloaded before use.</summary>
    ResState_UseRemote = 3,

    /// <summary>No state of its own: a cached list adds it to the state of a file that needs an update.</summary>
    ResState_NeedUpdate = 16,
}
