/*
 * Collects a star rating and sends it to analytics, as a refusal is too. OnOpen ties each star to
 * its position, a tap lights the stars up to it, and the rate button counts the lit ones.
 */
using Quadrille.Game.Analytics;
using Quadrille.Game.Core;
using Quadrille.Game.Widgets;
using Quadrille.Game.Windows;
using Quadrille.Host.Scenes;

namespace Quadrille.Game.Screens.RateUs;

/// <summary>Asks for one to five stars. Five lead on to the store's page.</summary>
[WindowPrefab(nameof(RateUsWnd))]
public sealed class RateUsWnd : Dialog<RateUsWnd>
{
    internal const int StarCount = 5;

    private SceneObject rateButton = null!;
    private List<ComToggle> stars = [];

    protected override void OnOpen()
    {
        WinStyle |= WindowStyle.KeepOriginal;
        rateButton = Root.Part("IbtnSure").OnClick(OnClickRate);
        Root.Part("IbtnCancle").OnClick(CloseEvent);
        stars = Root.GetAllInChildren<ComToggle>();
        foreach (var (position, star) in stars.Index())
        {
            star.Owner.OnClick(() => OnClickStar(position));
        }
    }

    private void OnClickStar(int tapped)
    {
        // A tap lights at least the first star, so once this button can be pressed the rating is
        // from 1 to 5.
        rateButton.Active = true;
        foreach (var (position, star) in stars.Index())
        {
            // A tap on position 2 lights 0, 1 and 2, a rating of 3; a later tap on position 0
            // brings it down to 1.
            star.IsActive = position <= tapped;
        }
    }

    private void OnClickRate()
    {
        // Counted before Close, so the rating does not depend on what closing does to the stars.
        var rating = stars.Count(star => star.IsActive);
        Close();
        if (rating == StarCount)
        {
            GlobalFunc.RateUs();
        }

        AnalyticHelper.FireEvent(Event_Type.btn_rate_ok, new() { ["rate_star"] = rating });
    }

    private void CloseEvent()
    {
        AnalyticHelper.FireEvent(Event_Type.btn_rate_no);
        Close();
    }
}
