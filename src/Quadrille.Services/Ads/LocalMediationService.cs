/*
 * Plays the part of an ad network with cards built from local promotions. Load fills the format's
 * AdSlot, Show moves its ad onto a card, and OnClosed empties the slot; the banner goes its own
 * way through BannerSlot. Each outcome goes through Report, which raises Reported by way of the
 * CallbackThread. The mediation setting plays out trouble: Empty fills nothing, Failing refuses to
 * show, and NeverReportsClose keeps Hidden back.
 */
using Quadrille.Game.Ads.Mediation;
using Quadrille.Game.Core;
using Quadrille.Host.Logging;
using Quadrille.Services.Ads.Cards;

namespace Quadrille.Services.Ads;

/// <summary>A mediation service whose only network is the game's own songs and themes.</summary>
internal sealed class LocalMediationService(AdSettings settings, Promotions promotions, CallbackThread callbacks)
    : IMediationService
{
    private readonly BannerSlot banner = new();
    /// <summary>
    /// Banner has no entry, so a banner unit given to Load, IsReady or Show throws at the lookup.
    /// </summary>
    private readonly Dictionary<AdFormat, AdSlot> slots = new()
    {
        [AdFormat.Rewarded] = new(promotions),
        [AdFormat.Interstitial] = new(promotions),
        [AdFormat.AppOpen] = new(promotions),
    };

    public event Action<AdUnit, AdCallback, AdInfo>? Reported;

    public string Name => "local_mediation";

    /// <summary>A window has no density of its own, and a tablet's banner is the one with a fixed height.</summary>
    public bool IsTablet => true;

    /// <summary>The cards make no sound either way.</summary>
    public bool Muted { get; set; }

    public bool VerboseLogging { get; set; }

    private bool HasAds => settings.Mediation != AdServiceMode.Empty;

    public void Initialize(string appKey, Action initialized) => callbacks.Run(initialized);

    /// <summary>Every player sees the same promotions, so the id is not kept.</summary>
    public void SetUserId(string userId)
    {
    }

    /// <summary>
    /// While the slot is loading or ready, AdSlot returns without calling back, so a repeated Load
    /// brings no second report.
    /// </summary>
    public void Load(AdUnit unit) => slots[unit.Format].Load(
        canFill: HasAds && IsDue(unit), filled => Report(unit, filled ? AdCallback.Loaded : AdCallback.LoadFailed));

    /// <summary>
    /// The pacing is asked again after the load, because another card may have been noted as shown
    /// in between.
    /// </summary>
    public bool IsReady(AdUnit unit) => slots[unit.Format].State == SlotState.Ready && IsDue(unit);

    public void Show(AdUnit unit)
    {
        var slot = slots[unit.Format];
        if (!IsReady(unit) || settings.Mediation == AdServiceMode.Failing)
        {
            // A refused ad is dropped even if it was ready, so another Load has to come before the
            // next Show.
            slot.Empty();
            Report(unit, AdCallback.DisplayFailed);
            return;
        }

        if (unit.Format == AdFormat.AppOpen)
        {
            CardPacing.NoteShown();
        }

        // The reward is reported when the countdown runs out, with the card still open, and so
        // ahead of Hidden.
        var card = unit.Format == AdFormat.Rewarded
            ? PromotionCards.ShowRewarded(slot.Take(), earned: () => Report(unit, AdCallback.RewardReceived))
            : PromotionCards.ShowOneTap(slot.Take(), clicked: () => Report(unit, AdCallback.Clicked));
        card.Closed += () => OnClosed(unit);
        ReportImpression(unit);
    }

    public void CreateBanner(AdUnit unit)
    {
        Report(unit, HasAds ? AdCallback.Loaded : AdCallback.LoadFailed);
        // This has to come before Create, which raises Appeared at once if the banner is already
        // wanted.
        banner.Appeared += () => ReportImpression(unit);
        banner.Create(canFill: HasAds);
    }

    public void ShowBanner(AdUnit unit) => banner.SetWanted(true);

    public void HideBanner(AdUnit unit) => banner.SetWanted(false);

    public void ShowDebugger() => CoveringPage.Show(
        DebuggerLayout.Build(settings, format => format == AdFormat.Banner ? banner.Status : slots[format].Status));

    private static bool IsDue(AdUnit unit) => unit.Format != AdFormat.AppOpen || CardPacing.Allows;

    private void OnClosed(AdUnit unit)
    {
        // The slot is emptied before Hidden goes out. The other way round, an ad loaded by a
        // handler of Hidden could be thrown away here.
        slots[unit.Format].Empty();
        if (settings.Mediation != AdServiceMode.NeverReportsClose)
        {
            Report(unit, AdCallback.Hidden);
        }
    }

    private void ReportImpression(AdUnit unit)
    {
        Report(unit, AdCallback.Displayed);
        if (settings.Revenue > 0)
        {
            Report(unit, AdCallback.RevenuePaid);
        }
    }

    private void Report(AdUnit unit, AdCallback callback)
    {
        if (VerboseLogging)
        {
            HostLog.Info($"[Mediation] {unit.Format} {callback}");
        }

        var info = new AdInfo(settings.Revenue, Promotions.Network, unit.Id, unit.Format.ToString(), Placement: "");
        // Reported is read when the callback runs, while the info keeps the revenue setting from
        // the time of the event.
        callbacks.Run(() => Reported?.Invoke(unit, callback, info));
    }
}
