/*
 * Runs one routine from the moment it is enabled, which updates the text and the bar, then swaps
 * the countdown for the collect button and calls earned. The parts must bear the names that
 * CardLayout.Rewarded gives them.
 */
using System.Globalization;
using Quadrille.Game.Localisation;
using Quadrille.Game.Widgets.Kit;
using Quadrille.Host;
using Quadrille.Host.Scenes;
using Quadrille.Host.Timing;

namespace Quadrille.Services.Ads.Cards;

/// <summary>Counts a rewarded card down, in real time because the game's own is frozen under it.</summary>
internal sealed class RewardCountdown(Action earned) : Component
{
    private const int Seconds = 5;

    protected override void OnEnable() => StartRoutine(CountDown());

    private IEnumerable<Wait> CountDown()
    {
        var text = Owner.Part<LocalizationText>("SecondsLeft");
        var progress = Owner.Part<ProgressBar>("Progress");
        var began = Engine.Time.RealNow;
        for (var second = 0; second < Seconds; second++)
        {
            text.SetKey("AdRewardIn", (Seconds - second).ToString(CultureInfo.InvariantCulture), "{0}");
            // Each second is measured from the start, so late frames do not add up: if the first
            // ends at 1.03, the next still ends at 2.
            while (Engine.Time.RealNow - began < second + 1)
            {
                progress.Value = (float)(Engine.Time.RealNow - began) / Seconds;
                yield return Wait.NextFrame;
            }
        }

        Owner.Part("Countdown").Active = false;
        Owner.Part("ButtonCollect").Active = true;
        earned();
    }
}
