using Quadrille.Host.Logging;

namespace Quadrille.Game.Ads;

/// <summary>A request for a rewarded ad. Whatever a service reports, its receiver hears one answer at most.</summary>
internal sealed class RewardRequest(AdType type, IAdRewarded? receiver)
{
    private IAdRewarded? receiver = receiver;

    public AdType Type => type;

    public void Answer(bool rewarded)
    {
        var waiting = receiver;
        receiver = null;
        try
        {
            waiting?.OnAdRewarded(rewarded, type);
        }
        catch (Exception error)
        {
            // A screen that closed meanwhile must not keep the rest of the ad's ending from happening.
            HostLog.Error(error);
        }
    }
}
