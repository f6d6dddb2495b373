using Quadrille.Game.Analytics;
using Quadrille.Game.Core;
using Quadrille.Game.Dormant.Levels;
using Quadrille.Game.Player;
using Quadrille.Game.Screens.Play;
using Quadrille.Game.Screens.Result;
using Quadrille.Game.Sound;
using Quadrille.Game.Tables;
using Quadrille.Game.Widgets;
using Quadrille.Host;
using Quadrille.Host.Messages;
using Quadrille.Host.Scenes;
using Quadrille.Host.Timing;

namespace Quadrille.Game.Round;

/// <summary>The way into a song and out of it again. The "Game" scene exists only between the two.</summary>
public sealed class LevelManager : MonoSingleton<LevelManager>
{
    /// <summary>The time that the play screen's panels get to slide in behind the loading screen.</summary>
    private const float SettleSeconds = 1;

    private IGameLevel? currentLevel;
    private string currentLevelName = GameScene.Name;

    /// <summary>Carries the song's id, as the next two do.</summary>
    public event Action<int>? OnLevelLoadStart;

    public event Action<int>? OnLevelLoadFinish;

    public event Action<int>? OnLevelStarts;

    public event Action? OnLevelUnloadFinish;

    /// <summary>The song that was entered last.</summary>
    public SongData? CurrentSong { get; private set; }

    /// <summary>The song of the level that is loaded, or was last.</summary>
    public SongData? PlaySongData { get; private set; }

    public bool IsTryPlaySong { get; private set; }

    /// <summary>From entering a song until the loading screen has gone.</summary>
    public bool IsLevelLoading { get; private set; }

    /// <summary>From entering a song until leaving it.</summary>
    public bool IsLevelLoaded { get; private set; }

    public bool IsPlaying => currentLevel?.IsPlaying() ?? false;

    /// <param name="tryPlay">A try is not remembered among the songs played.</param>
    public void EnterGame(SongData song, Event_Param eventType, bool tryPlay = false)
    {
        RoundAnalytics.Entered(song, eventType);
        (CurrentSong, IsTryPlaySong) = (song, tryPlay);
        if (!tryPlay)
        {
            GameDataManager.RecordPlaySong(song.SongId);
        }

        song.PlayCount++;
        UnloadLoadedLevel();
        LoadLevel(GameScene.Name);
    }

    public void LoadLevel(string levelName)
    {
        var song = CurrentSong ?? throw new InvalidOperationException("No song has been entered.");
        if (IsLevelLoaded)
        {
            GameLog.Error("Level Has Loaded Need To First Unload");
            UnloadLoadedLevel();
        }

        (IsLevelLoading, IsLevelLoaded, PlaySongData, currentLevelName) = (true, true, song, levelName);
        GameColorManager.Instance?.RandomColor();
        StartRoutine(Load(song));
    }

    public void ReloadLevel() => LoadLevel(currentLevelName);

    /// <summary>Leaves the song, and abandons a load that is under way.</summary>
    public void UnloadLoadedLevel()
    {
        StopRoutines();
        if (!IsLevelLoaded)
        {
            return;
        }

        currentLevel?.UnloadLevel();
        (IsLevelLoaded, IsLevelLoading, currentLevel) = (false, false, null);

        // Scenes come and go in the order of asking, so this also takes one that is still on its way.
        Engine.Scenes.Unload(currentLevelName);
        Engine.Collector.Release();
        CameraManager.Instance?.ActiveCamera(true);
        SuperSound.Instance?.Reset();
        OnLevelUnloadFinish?.Invoke();
    }

    public void StartLevelGameplay()
    {
        if (currentLevel is not null && PlaySongData is { } song)
        {
            GamePlayWnd.Existing?.ShowState(GamePlayWnd.State.Gameplay);
            currentLevel.StartLevel();
            OnLevelStarts?.Invoke(song.SongId);
        }
    }

    public void PauseLevelGameplay() => currentLevel?.PauseLevel();

    public void ResumeLevelGameplay() => currentLevel?.ResumeLevel();

    protected override void Init()
    {
        GlobalFunc.AddListener(GameMessageType.UI_BACK_HOME, OnClickBackHome);
        GlobalFunc.AddListener(GameMessageType.GAME_OVER, OnHandleGameOver);
    }

    private static void OnHandleGameOver(Message message)
    {
        if (message.Data is GameOverReason.Settlement)
        {
            GlobalFunc.OpenWnd<SettlementWnd>();
        }
    }

    private void OnClickBackHome(Message message)
    {
        if (CurrentSong is { } song)
        {
            RoundAnalytics.Clicked(Event_Type.click_back, song);
        }

        GameManager.Instance.EnterHomeWnd();
    }

    private IEnumerable<Wait> Load(SongData song)
    {
        var loading = new SongLoading(song);
        OnLevelLoadStart?.Invoke(song.SongId);
        yield return Wait.For(loading.Fetch());
        if (loading.HasSucceeded)
        {
            yield return Wait.For(loading.LoadScene(currentLevelName));
            currentLevel = Engine.Scenes.Get(currentLevelName)?.Root.GetInChildren<IGameLevel>();
        }

        if (currentLevel is not { } level || !level.LoadLevel(song.SongId))
        {
            GameManager.Instance.EnterHomeWnd(failed: song);
            yield break;
        }

        if (!IsTryPlaySong)
        {
            GameDataManager.SetLastPlayLevel(song.SongId);
        }

        OnLevelLoadFinish?.Invoke(song.SongId);
        GlobalFunc.OpenWnd<GamePlayWnd>(
            () => GamePlayWnd.Instance.UpdateHeartsCount(Counter.GetQuantity(Counter.KeyHeart)));
        RoundAnalytics.Loaded(song);
        yield return Wait.Seconds(SettleSeconds);
        yield return Wait.For(loading.AwaitMusic());
        level.BeginReady();
        CameraManager.Instance?.ActiveCamera(false);
        yield return Wait.For(SongLoading.Close());
        GameController.Instance?.ShowStartGuide();
        IsLevelLoading = false;
    }
}
