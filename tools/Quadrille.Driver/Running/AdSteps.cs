using Quadrille.Game.Ads.Mediation;
using Quadrille.Game.Core;
using Quadrille.Game.Widgets.Kit;

namespace Quadrille.Driver.Running;

/// <summary>What a player does about ads.</summary>
public static class AdSteps
{
    public const string Card = "AdCard";
    public const string Banner = "AdBanner";

    /// <summary>Long enough for a card's answer to cross from the service's thread and reach its screen.</summary>
    private const double AnswerSeconds = 0.2;

    extension(GameRun game)
    {
        /// <summary>The first video loads some seconds after the start. A request before that may be refused.</summary>
        public GameRun WaitUntilVideoIsLoaded() => game.WaitUntil(
            () => OutsideServices.Current.Mediation!.IsReady(AdMediationUnits.Rewarded), "a rewarded video to load");

        /// <summary>Sits through the card that was asked for, of either kind, and closes it.</summary>
        public GameRun WatchAd() => game.WaitUntilVisible(Card).WaitUntilGone($"{Card}/Countdown").CloseAd();

        public GameRun CloseAd() => game.Tap($"{Card}/{Ui.CloseButtonName}").WaitUntilGone(Card).Wait(AnswerSeconds);
    }
}
