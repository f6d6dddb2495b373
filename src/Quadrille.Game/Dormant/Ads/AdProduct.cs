/*
 * Joins a button to a rewarded ad: a click asks for the ad with this component as its receiver,
 * and the outcome comes back through OnAdRewarded.
 */
using Quadrille.Game.Ads;
using Quadrille.Game.Core;
using Quadrille.Host.Interface;
using Quadrille.Host.Scenes;

namespace Quadrille.Game.Dormant.Ads;

/// <summary>Makes its object's button ask for a rewarded ad.</summary>
public sealed class AdProduct(AdType requestType, AdEvent? onFinishCallback = null) : Component, IAdRewarded
{
    public void OnRequestClick() => GlobalFunc.ShowRewardAd(requestType, this);

    public void OnAdRewarded(bool rewarded, AdType type)
    {
        if (rewarded)
        {
            // The callback gets the type that was asked for, whatever type is reported back.
            onFinishCallback?.Invoke(requestType);
        }
    }

    protected override void OnStart() => Owner.Require<Button>().Clicked += OnRequestClick;
}
