namespace Quadrille.Game.Ads;

/// <summary>Whoever asked for a rewarded ad.</summary>
public interface IAdRewarded
{
    /// <summary>
    /// Called at most once for a request, and never for one that was dropped. The screen that asked may have closed
    /// by then. False means that the player closed the video before it had earned its reward.
    /// </summary>
    void OnAdRewarded(bool rewarded, AdType type);

    /// <summary>
    /// Called instead of <see cref="OnAdRewarded"/> when no video came: none was ready in time, or it failed to show.
    /// The player refused nothing, so a screen that offered something besides the video may go on offering it.
    /// </summary>
    void OnAdNotShown(AdType type) => OnAdRewarded(false, type);
}
