namespace Quadrille.Game.Ads.Native;

/// <summary>What a message of the native-ad service is about. The numbers travel.</summary>
public enum NativeAdMessageType
{
    Unknown = -1,
    Show = 3,
    Hide = 4,
    Click = 5,
    Revenue = 7,
}
