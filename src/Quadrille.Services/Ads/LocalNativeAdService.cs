using Quadrille.Game.Ads.Native;
using Quadrille.Game.Core;
using Quadrille.Host;
using Quadrille.Services.Ads.Cards;

namespace Quadrille.Services.Ads;

/// <summary>
/// The in-house native-ad service: one promotion at a time. A rewarded placement gets the rewarded card with its
/// countdown, and the app-open ad a card that closes at one tap.
/// </summary>
internal sealed class LocalNativeAdService(AdSettings settings, Promotions promotions) : INativeAdBridge
{
    private readonly AdSlot slot = new(promotions);

    public event Action<string>? MessageSent;

    private bool IsReady => slot.State == SlotState.Ready && CardPacing.Allows;

    public void Call(string method)
    {
        switch (method)
        {
            case NativeAdMethods.InitAd:
                Load();
                break;
            case NativeAdMethods.ShowNative or NativeAdMethods.ShowSmartInters:
                Show();
                break;
            default:
                throw Unknown(method);
        }
    }

    public bool Ask(string method) =>
        method is NativeAdMethods.IsAvailableNative or NativeAdMethods.IsAvailableInters
            ? IsReady
            : throw Unknown(method);

    private static MissingMethodException Unknown(string method) => new(nameof(LocalNativeAdService), method);

    private void Load() => slot.Load(canFill: settings.Native != AdServiceMode.Empty, static _ => { });

    private void Show()
    {
        // The service has no message for a failure. It gives up its ad, so that the next request goes elsewhere.
        if (!IsReady || settings.Native == AdServiceMode.Failing)
        {
            slot.Empty();
            return;
        }

        CardPacing.NoteShown();
        // The service has no message for a reward: the game answers its receiver when the card hides.
        var card = NativeAdManager.IsRewardedShow
            ? PromotionCards.ShowRewarded(slot.Take(), earned: static () => { })
            : PromotionCards.ShowOneTap(slot.Take(), clicked: () => Send(NativeAdMessageType.Click));
        card.Closed += OnClosed;
        Send(NativeAdMessageType.Show);
        Send(NativeAdMessageType.Revenue);
    }

    private void OnClosed()
    {
        slot.Empty();
        Load();
        if (settings.Native != AdServiceMode.NeverReportsClose)
        {
            Send(NativeAdMessageType.Hide);
        }
    }

    private void Send(NativeAdMessageType type)
    {
        var message = new NativeAdMessage
        {
            Type = type,
            Revenue = settings.Revenue,
            InstType = "native",
            AdNetwork = Promotions.Network,
            DisplayName = "Native",
        };
        Engine.Post(() => MessageSent?.Invoke(message.ToJson()));
    }
}
