/*
 * Shows the recommended song and counts down to the next one. The shared daily timer drives it:
 * each update rewrites the label, and reaching the time swaps the song. OnInit subscribes and
 * UnInit unsubscribes, so the two must stay in step.
 */
using Quadrille.Game.Analytics;
using Quadrille.Game.Localisation;
using Quadrille.Game.Player;
using Quadrille.Game.Round;
using Quadrille.Game.Screens.Songs;
using Quadrille.Game.Tables;
using Quadrille.Host.Scenes;
using Quadrille.Host.Text;

namespace Quadrille.Game.Screens.Home;

/// <summary>The recommended song at the top of the home page, with the time until the next one.</summary>
public sealed class UISongPlayer(Label timerFreshText, SceneObject spectrum) : SongView
{
    /// <summary>
    /// Null if there was no timer at OnInit; the subscriptions and the first refresh are then
    /// skipped.
    /// </summary>
    private DailyCountdownTimer? timer;

    protected override void OnInit()
    {
        base.OnInit();
        // The spectrum starts hidden and is handed to the preview.
        Preview.Spectrum = spectrum.Hidden();
        timer = DailyCountdownTimer.Instance;
        timer?.OnTimeUpdated += FreshUpdate;
        timer?.OnTimeReached += TimeReached;
    }

    protected override void OnEnable()
    {
        OnUpdate();
        if (timer is not null)
        {
            // Without waiting for the next second, since the language may have changed meanwhile.
            FreshUpdate(timer.TimeString);
        }
    }

    protected override void UnInit()
    {
        timer?.OnTimeUpdated -= FreshUpdate;
        timer?.OnTimeReached -= TimeReached;
        base.UnInit();
    }

    protected override void Enter(SongData song)
    {
        SongEvents.Started(EventName.click_main_top, song);
        LevelManager.Instance.EnterGame(song, Event_Param.normal_play, tryPlay: true);
    }

    private void FreshUpdate(string timeLeft) =>
        timerFreshText.Text = $"{LanguageManager.GetString("refresh_in")} {timeLeft}";

    private void TimeReached()
    {
        // The index advances before the song is asked for, so a choice that depends on it sees the
        // new value.
        SongDataManager.NextFreshIndex++;
        SetData(GameManager.GetRecommendSong());
    }
}
