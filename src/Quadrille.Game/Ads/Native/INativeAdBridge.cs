namespace Quadrille.Game.Ads.Native;

/// <summary>The way to the in-house native-ad service: methods called by name, and JSON messages in return.</summary>
public interface INativeAdBridge
{
    /// <summary>Raised on the main thread with a text that <see cref="NativeAdMessage"/> reads.</summary>
    event Action<string>? MessageSent;

    /// <summary>Calls one of the <see cref="NativeAdMethods"/> that has no result.</summary>
    void Call(string method);

    /// <summary>Calls one of the <see cref="NativeAdMethods"/> that answers yes or no.</summary>
    bool Ask(string method);
}
