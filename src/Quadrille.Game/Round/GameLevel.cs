/*
 * Puts a round behind the level interface, and turns messages from the bus into calls on the round
 * or the level manager. Calls from the level flow go straight to the round, whose state decides
 * whether they take effect. Messages pass through a table of wrapped handlers, registered on
 * creation and removed on destruction, which do nothing unless this component is running.
 */
using Quadrille.Game.Analytics;
using Quadrille.Game.Core;
using Quadrille.Game.Screens.Pause;
using Quadrille.Host;
using Quadrille.Host.Messages;
using Quadrille.Host.Scenes;

namespace Quadrille.Game.Round;

/// <summary>The level as the level flow sees it, and the ear for the play screens' messages.</summary>
public sealed class GameLevel(GamePlay round) : Component, IGameLevel
{
    private static LevelManager Flow => LevelManager.Instance;

    /// <summary>
    /// Built once and kept, because Handle makes a new delegate on each call: removal has to pass
    /// the same instances that were added.
    /// </summary>
    private (GameMessageType Type, Action<Message> Handler)[] Listeners => field ??=
    [
        (GameMessageType.GAME_PAUSE, Handle(OnClickSetPause)),
        (GameMessageType.GAME_RESUME, Handle(OnClickResume)),
        (GameMessageType.GAME_RESUME_START, Handle(Flow.ResumeLevelGameplay)),
        (GameMessageType.GAME_START, Handle(OnClickStartGameplay)),
        (GameMessageType.GAME_RESTART, Handle(OnClickGameRestart)),
        (GameMessageType.GAME_NEXT, Handle(OnClickNextSong)),
    ];

    /// <summary>
    /// False when setup leaves the round short of Initialized, as when the song's SpeedModifier is
    /// 0; an unknown song id throws instead.
    /// </summary>
    public bool LoadLevel(int level)
    {
        round.StartSetup(level);
        return IsLoadFinish();
    }

    public bool IsLoadFinish() => round.CurrentState == GameState.Initialized;

    /// <summary>The last collection before the result happens here, behind the loading screen.</summary>
    public void BeginReady() => Engine.Collector.Hold();

    public void StartLevel() => round.StartGame();

    public void PauseLevel() => round.PauseGame();

    /// <summary>
    /// Does nothing unless the round is paused and its start tile has been tapped.
    /// </summary>
    public void ResumeLevel() => round.UnPauseGame();

    public bool IsPlaying() => round.IsPlaying;

    public void ReplayLevel()
    {
        // A replay loads the scene afresh.
    }

    /// <summary>The scene goes only with the next frame, and must neither play nor listen until then.</summary>
    public void UnloadLevel() => (round.Enabled, Enabled) = (false, false);

    protected override void OnCreate() =>
        Array.ForEach(Listeners, listener => GlobalFunc.AddListener(listener.Type, listener.Handler));

    protected override void OnDestroy() =>
        Array.ForEach(Listeners, listener => GlobalFunc.RemoveListener(listener.Type, listener.Handler));

    private Action<Message> Handle(Action handler) => _ =>
    {
        if (IsRunning)
        {
            handler();
        }
    };

    private void OnClickSetPause()
    {
        if (IsPlaying())
        {
            GlobalFunc.OpenWnd<PauseWnd>();
            PauseLevel();
        }
    }

    /// <summary>
    /// Only starts the countdown; the round stays Paused here.
    /// </summary>
    private void OnClickResume()
    {
        if (round.CurrentState == GameState.Paused)
        {
            PauseWnd.Existing?.StartCountdown();
        }
    }

    private void OnClickStartGameplay()
    {
        RoundAnalytics.TappedToPlay(round.CurrentSongData, isReplay: false);
        Flow.StartLevelGameplay();
    }

    private void OnClickGameRestart()
    {
        // A second restart message during a load is dropped, so the level is not unloaded twice.
        if (!Flow.IsLevelLoading)
        {
            RoundAnalytics.Clicked(Event_Type.click_replay, round.CurrentSongData);
            RoundAnalytics.Entered(round.CurrentSongData, Event_Param.restart);
            Flow.UnloadLoadedLevel();
            Flow.ReloadLevel();
        }
    }

    private static void OnClickNextSong()
    {
        // After the last song this wraps round to the table's first.
        if (GameManager.Instance.GetSongBySortId() is { } next)
        {
            Flow.EnterGame(next, Event_Param.next_song);
        }
    }
}
