/*
 * Plays and stops the preview of one song and keeps two buttons and a loading ring in step with
 * the music. Follow chooses the song; after that OnTick polls the SoundManager, and UpdateState
 * turns the play state it finds into what is shown. The click handlers start or stop the music and
 * then call UpdateState themselves, so the buttons need not wait for the next poll.
 */
using Quadrille.Game.Analytics;
using Quadrille.Game.Core;
using Quadrille.Game.Localisation;
using Quadrille.Game.Round;
using Quadrille.Game.Screens.Hint;
using Quadrille.Game.Sound;
using Quadrille.Game.Tables;
using Quadrille.Game.Widgets;
using Quadrille.Host;
using Quadrille.Host.Graphics;
using Quadrille.Host.Scenes;

namespace Quadrille.Game.Screens.Songs;

/// <summary>The buttons that play and stop a song's preview. They follow the music, whoever started it.</summary>
/// <param name="loadProgress">Its fill empties as the audio arrives.</param>
public sealed class SongPreview(SceneObject btnTryPlay, SceneObject btnTryPause, Image loadProgress) : Component
{
    private const float PollSeconds = 0.2f;

    private SongData? song;
    /// <summary>
    /// Written only along with a song and left stale when there is none, so check song before
    /// reading it.
    /// </summary>
    private string path = "";
    /// <summary>
    /// The state seen at the last update. Follow resets it to None so that a Stop or Play found for
    /// the new song counts as a change.
    /// </summary>
    private PlayState playState = PlayState.None;
    private float timer;

    /// <summary>Shown only while the song plays.</summary>
    public SceneObject? Spectrum { get; set; }

    /// <summary>With no song the buttons stay as they are and do nothing.</summary>
    public void Follow(SongData? followed)
    {
        (song, playState) = (followed, PlayState.None);
        if (followed is not null)
        {
            path = Const.GetSongPath(followed.Song);
            ShowPlayButton(true);
            UpdateState();
        }
    }

    protected override void OnCreate()
    {
        btnTryPlay.OnClick(OnClickTryPlay);
        btnTryPause.OnClick(OnClickTryPause);
    }

    protected override void OnTick()
    {
        timer += Engine.Time.Delta;
        if (timer > PollSeconds)
        {
            // Starts again from zero, dropping any excess, so polls come slightly more than 0.2
            // seconds apart.
            timer = 0;
            UpdateState();
        }
    }

    private void UpdateState()
    {
        if (song is null || SoundManager.Instance is not { } sound)
        {
            return;
        }

        var state = sound.GetPlayState(path);
        if (state == PlayState.Load)
        {
            loadProgress.Owner.Active = true;
            // Drawn on every poll while loading, as progress moves without a change of state: 0.25
            // loaded leaves the ring 0.75 full.
            loadProgress.FillAmount = 1 - sound.LoadProgress;
        }
        else if (state != playState && state is PlayState.Stop or PlayState.Play)
        {
            loadProgress.Owner.Active = false;
            ShowPlayButton(state == PlayState.Stop);
        }

        // Load is remembered too, so the move from Load to Play or Stop counts as a change and
        // hides the ring.
        playState = state;
    }

    private void ShowPlayButton(bool show)
    {
        btnTryPlay.Active = show;
        btnTryPause.Active = !show;
        Spectrum?.Active = !show;
    }

    private void OnClickTryPlay()
    {
        SoundManager.Click();
        // The pattern also fails when there is no SoundManager, so that case shows the hint as
        // well.
        if (SoundManager.Instance is not { MusicOn: true } sound)
        {
            HintBoxWnd.Show(LanguageManager.GetString("PlayWithTheMusicOn"));
        }
        else if (song is not null)
        {
            sound.PlayMusic(song.Song);
            SongEvents.OnPage(Event_Type.click_listen, song);
            GlobalFunc.SendMessage(GameMessageType.OTHER_PLAY_BACKMUSIC, song);
            UpdateState();
        }
    }

    private void OnClickTryPause()
    {
        SoundManager.Click();
        if (song is not null)
        {
            GameManager.StopAndPlayBackMusic(song);
            UpdateState();
            AnalyticHelper.SongEvent(Event_Type.click_listen_stop, song.SongId);
        }
    }
}
