using Quadrille.Driver.Running;
using Quadrille.Game.Ads;
using Quadrille.Game.Core;
using Quadrille.Game.Screens.Loading;
using Quadrille.Game.Widgets.Kit;
using Quadrille.Host;
using Quadrille.Services.Ads;

namespace Quadrille.Driver.Tour;

/// <summary>What the local ad services draw: a rewarded card, an app-open card and the debugger.</summary>
internal static class AdsLeg
{
    public static void Walk(Tourist tourist)
    {
        var game = tourist.Game.WaitUntilVideoIsLoaded();
        AdsManager.Instance.ShowRewardAds(AdType.None, receiver: null, wait: true);
        tourist.Look("AdCard-rewarded", settleSeconds: 2).WaitUntilVisible("ButtonCollect");
        tourist.Look("AdCard-earned").CloseAd();

        // A working service never keeps the player waiting long enough for this to show.
        GlobalFunc.OpenWnd<AdWaitingWnd>();
        tourist.Look("AdWaitingWnd");
        AdWaitingWnd.Existing?.Close();

        Engine.Prefs.Remove(CardPacing.LastShownKey);
        game.LookAway(seconds: 1).WaitUntilVisible(AdSteps.Card);
        tourist.Look("AdCard-open").CloseAd();

        AdsManager.Instance.ShowDebugView();
        tourist.Look("MediationDebugger").Tap($"MediationDebugger/{Ui.CloseButtonName}");
    }
}
