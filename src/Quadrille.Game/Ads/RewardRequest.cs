using Quadrille.Host.Logging;

namespace Quadrille.Game.Ads;

/// <summary>A request for a rewarded ad. Whatever a service reports, its receiver hears one answer at most.</summary>
internal sealed class RewardRequest(AdType type, IAdRewarded? receiver)
{
    private IAdRewarded? receiver = receiver;

    public AdType Type => type;

    public void Answer(bool rewarded) => Tell(waiting => waiting.OnAdRewarded(rewarded, type));

    public void AnswerNotShown() => Tell(waiting => waiting.OnAdNotShown(type));

    private void Tell(Action<IAdRewarded> answer)
    {
        var waiting = receiver;
        receiver = null;
        try
        {
            if (waiting is not null)
            {
                answer(waiting);
            }
        }
        catch (Exception error)
        {
            // A screen that closed meanwhile must not keep the rest of the ad's ending from happening.
            HostLog.Error(error);
        }
    }
}
