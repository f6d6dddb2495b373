using Quadrille.Game.Ads;

namespace Quadrille.Game.Dormant.Ads;

/// <summary>A receiver for a rewarded ad that has nothing to give.</summary>
public sealed class AdReviveReward : IAdRewarded
{
    public void OnAdRewarded(bool rewarded, AdType type)
    {
    }
}
