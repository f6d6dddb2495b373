using Quadrille.Host.Interface;
using Quadrille.Host.Scenes;

namespace Quadrille.Services.Ads.Cards;

/// <summary>Puts the two kinds of card on the screen.</summary>
internal static class PromotionCards
{
    /// <summary>Can be closed at any time, but earns its reward only by staying.</summary>
    public static CoveringPage ShowRewarded(Promotion promotion, Action earned)
    {
        var card = CoveringPage.Show(CardLayout.Rewarded(promotion).With(new RewardCountdown(earned)));
        card.Owner.Part<Button>("ButtonCollect").Clicked += card.Close;
        return card;
    }

    /// <summary>Closes at a tap anywhere. One on the promotion itself counts as a click.</summary>
    public static CoveringPage ShowOneTap(Promotion promotion, Action clicked)
    {
        var card = CoveringPage.Show(CardLayout.OneTap(promotion));
        card.Owner.Part("Backdrop").Add(new Button { ShowsFeedback = false }).Clicked += card.Close;
        card.Owner.Part("Promotion").Add(new Button { ShowsFeedback = false }).Clicked += clicked + card.Close;
        return card;
    }
}
