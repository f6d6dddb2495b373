namespace Quadrille.Game.Ads.Native;

/// <summary>The native-ad service's methods, as it spells them.</summary>
public static class NativeAdMethods
{
    public const string InitAd = "initAd";
    public const string IsAvailableNative = "isAvailableNative";
    public const string ShowNative = "showNative";
    public const string IsAvailableInters = "isAvailableInters";
    public const string ShowSmartInters = "showSmartInters";
}
