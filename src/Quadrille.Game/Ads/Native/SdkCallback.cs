using System.Diagnostics.CodeAnalysis;
using Quadrille.Game.Core;
using Quadrille.Host;
using Quadrille.Host.Scenes;

namespace Quadrille.Game.Ads.Native;

/// <summary>Receives the native-ad service's messages, and raises an event for each that it understands.</summary>
public sealed class SdkCallback : Component
{
    public static event Action<NativeAdMessage>? OnAdRevenuePaidEvent;

    /// <summary>Raised with the kind of ad, like the two events below.</summary>
    public static event Action<string>? OnAdShowEvent;

    public static event Action<string>? OnAdClickEvent;

    public static event Action<string>? OnAdHideEvent;

    /// <summary>Made when first asked for, and kept for the run.</summary>
    public static SdkCallback Instance =>
        field ??= Engine.Scenes.Keep(new SceneObject(nameof(SdkCallback))).Add(new SdkCallback());

    [SuppressMessage("Performance", "CA1822", Justification = "The service addresses its messages to an object.")]
    public void OnMsgCallback(string? json)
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
