using Quadrille.Host.Scenes;

namespace Quadrille.Game.Ads;

/// <summary>The adapter through which <see cref="AdsManager"/> drives an ad network. This one has no ads.</summary>
public class AdNetwork : Component
{
    private const float PlainBannerHeight = 50;

    /// <summary>True once the network has reported that it is ready.</summary>
    public bool Inited { get; protected set; }

    public virtual void Init() { }

    public virtual bool IsAdVideoAvailable() => false;

    public virtual void CacheAdVideo() { }

    public virtual void ShowAdVideo() { }

    public virtual bool IsInterstitialVideoAvailable() => true;

    public virtual void CacheInterstitialVideo() { }

    public virtual void CacheBanner() { }

    public virtual void ShowBanner() { }

    public virtual void HideBanner() { }

    public virtual void ShowDebugView() { }

    public virtual float GetBannerHeight() => PlainBannerHeight;

    public virtual void LoadOpenAd() { }

    public virtual void ShowOpenAd() { }
}
