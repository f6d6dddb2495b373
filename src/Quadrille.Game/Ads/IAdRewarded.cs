namespace Quadrille.Game.Ads;

/// <summary>Whoever asked for a rewarded ad.</summary>
public interface IAdRewarded
{
    /// <summary>
    /// Called at most once for a request, and never for one that was dropped. The screen that asked may have closed
    /// by then.
    /// </summary>
    void OnAdRewarded(bool rewarded, AdType type);
}
