using Quadrille.Game.Core;

namespace Quadrille.Game.Ads.Native;

/// <summary>Receives the native-ad service's messages, and raises an event for each that it understands.</summary>
public static class SdkCallback
{
    public static event Action<NativeAdMessage>? OnAdRevenuePaidEvent;

    /// <summary>Raised with the kind of ad, like the two events below.</summary>
    public static event Action<string>? OnAdShowEvent;

    public static event Action<string>? OnAdClickEvent;

    public static event Action<string>? OnAdHideEvent;

    public static void OnMsgCallback(string? json)
    {
        if (string.IsNullOrEmpty(json))
        {
            return;
        }

        GameLog.Debug("SdkCallback Data" + json);
        var message = NativeAdMessage.Parse(json);
        switch (message?.Type)
        {
            case NativeAdMessageType.Revenue:
                OnAdRevenuePaidEvent?.Invoke(message);
                break;
            case NativeAdMessageType.Show:
                OnAdShowEvent?.Invoke(message.InstType);
                break;
            case NativeAdMessageType.Click:
                OnAdClickEvent?.Invoke(message.InstType);
                break;
            case NativeAdMessageType.Hide:
                OnAdHideEvent?.Invoke(message.InstType);
                break;
        }
    }
}
