using Quadrille.Host.Scenes;

namespace Quadrille.Game.Ads;

/// <summary>Lifts its object clear of the banner.</summary>
public sealed class BannerAdapter : Component
{
    protected override void OnStart() => Owner.Position += new Vector2(0, AdsManager.Instance.GetBannerHeight());
}
