using Quadrille.Game.Core;
using Quadrille.Game.Notes;
using Quadrille.Game.Player;
using Quadrille.Game.Round.Rules;
using Quadrille.Game.Round.Tiles;
using Quadrille.Game.Screens.Pause;
using Quadrille.Game.Screens.Play;
using Quadrille.Game.Sound;
using Quadrille.Game.Tables;
using Quadrille.Game.Themes;
using Quadrille.Host;
using Quadrille.Host.Scenes;

namespace Quadrille.Game.Round;

/// <summary>
/// Runs one song: its state, its time and music, which tile comes next, and what a played tile earns. The tiles on the
/// field and the touches are the <see cref="GameController"/>'s.
/// </summary>
public sealed class GamePlay(GameController session) : Component
{
    /// <summary>How many tiles lie on the field at a time.</summary>
    public const int TilesAhead = 12;

    private const int TilesAheadInLaterRounds = 10;

    private readonly RoundClock clock = new();
    private LevelData levelData = null!;
    private List<TileData> tiles = [];
    private ScrollSpeed speed = null!;
    private TileSequence sequence = null!;
    private RunProgress progress = null!;
    private SceneObject? skinRoot;
    private bool hasBonusRows;
    private Action? countOnReturn;

    /// <summary>Null while no level is loaded.</summary>
    public static GamePlay? Instance { get; private set; }

    public GameState CurrentState { get; private set; }

    public bool IsPlaying => CurrentState is GameState.Playing or GameState.AutoPlay;

    public SongData CurrentSongData => levelData.SongData;

    public IReadOnlyList<TileData> ListTilesData => tiles;

    public bool EndlessMode { get; private set; }

    /// <summary>How many times an endless run has been through the song.</summary>
    public int RoundIndex => speed.Round;

    /// <summary>The moment of the song that the field shows; negative during a lead-in.</summary>
    public double ElapsedTime => clock.Time;

    /// <summary>Field units a second, outside any speed section.</summary>
    public float BaseLocalRunSpeed => speed.Base;

    public float CurrentRunSpeed => speed.GetRunningSpeed(clock.Time);

    public float SpeedRatio => CurrentSongData.SpeedModifier;

    public int CurrentNumStar => progress.Stars;

    /// <summary>Builds a song's tiles and the theme in use. Without tiles or speed the round stays invalid.</summary>
    public void StartSetup(int songId)
    {
        ThemeManager.UsedThemeColor = 0;
        ThemeManager.SelectedSkinId = ThemeManager.NoSelection;
        var song = SongDataManager.Instance.GetItem(songId)
            ?? throw new ArgumentOutOfRangeException(nameof(songId), songId, "There is no such song.");
        if (song.SpeedModifier <= 0)
        {
            GameLog.Error($"The tiles of song {songId} would never fall: its SpeedModifier is not positive.");
            return;
        }

        TileDataManager.GenerateTiles(song, OnTilesBuilt, _ => GameLog.Error("Generate File Error"));

        void OnTilesBuilt(LevelData level, List<TileData> built)
        {
            (levelData, tiles) = (level, built);
            LoadTheme(ThemeManager.UsedThemeId);
        }
    }

    /// <summary>Replaces the theme, and prepares the run afresh.</summary>
    public void LoadTheme(int skinId)
    {
        var row = ThemeDataManager.Instance.GetItem(skinId);
        ThemeManager.UsedThemeColor = row?.ColorIndex ?? ThemeManager.UsedThemeColor;
        var name = Engine.Layouts.Find(ThemeLayouts.Folder + row?.Name) is null ? ThemeLayouts.Fallback : row?.Name;
        skinRoot?.DestroyNow();
        skinRoot = Owner.AddChild(Engine.Layouts.Build(ThemeLayouts.Folder + name));
        session.Initialize(this, skinRoot.Require<ThemeController>());
        PrepareNewGame();
    }

    public void PrepareNewGame()
    {
        Counter.Clear();
        Counter.Count(Counter.KeyNoteAll, tiles.Count);
        Counter.Count(Counter.KeyHeart, 0);
        GamePlayWnd.Existing?.SetScore(0);
        CurrentState = GameState.Initialized;
        SwitchPlayMode();
    }

    /// <summary>Lays the opening rows out for the song's endless switch. Only before the start.</summary>
    public void SwitchPlayMode()
    {
        if (CurrentState != GameState.Initialized || Counter.GetQuantity(Counter.KeyProgress) > 0)
        {
            return;
        }

        EndlessMode = CurrentSongData.EndlessMode > 0;
        speed = new ScrollSpeed(levelData, EndlessMode);
        progress = new RunProgress(tiles.Count, levelData.TrackNotes, EndlessMode);
        hasBonusRows = false;
        session.ResetForNewGame();
        BeginPass(TilesAhead);
        session.GameStarted = true;
    }

    /// <summary>Where the three stars, or crowns, stand on the progress bar, from 0 to 1.</summary>
    public float[] GetStarsPos() => progress.StarShares;

    public void StartGame()
    {
        if (CurrentState == GameState.Initialized)
        {
            SuperSound.Instance?.PlayMusic(delay: -clock.Time);
        }
        else
        {
            SuperSound.Instance?.PlayMusic();
        }

        Run();
    }

    public void PauseGame()
    {
        if (IsPlaying)
        {
            Hold();
        }
    }

    /// <summary>Ends a pause. A run that has failed goes on only through its start-again tile.</summary>
    public void UnPauseGame()
    {
        if (CurrentState == GameState.Paused && session.IsTouch)
        {
            SuperSound.Instance?.UnPauseMusic();
            Run();
        }
    }

    /// <summary>Plays on from a moment of the song, to which the tiles have been moved back.</summary>
    public void ResumeGame(float startTime)
    {
        clock.Set(startTime);
        SuperSound.Instance?.SetPosition(startTime - GameDataManager.LatencyTime, andStop: false);
        Run();
    }

    public void ChangeStatusToGameOver() => CurrentState = GameState.GameOver;

    /// <param name="message">One of the <see cref="GameOverReason"/>s.</param>
    public void ProcessGameOver(string message)
    {
        if (message == GameOverReason.Settlement && session.GameStarted)
        {
            ChangeStatusToGameOver();
            SuperSound.Instance?.Reset();
            session.EndRun();
            Engine.Collector.Release();
            GlobalFunc.SendMessage(GameMessageType.GAME_OVER, message);
        }
        else if (message is GameOverReason.Missing or GameOverReason.Wrong)
        {
            Hold();
            session.ShowStartAgain();
        }
    }

    /// <summary>Lays the song out again for an endless run, to wait for <see cref="StartGame"/>.</summary>
    public void EnterNextRound(int round)
    {
        CurrentState = GameState.Initialized;
        speed.Round = round;
        BeginPass(TilesAheadInLaterRounds);
    }

    /// <summary>Lays out one more tile, or after the last of them the rows of coins.</summary>
    public void GenerateNextTile()
    {
        var last = session.Tiles.Last;
        if (!sequence.IsComplete)
        {
            session.Tiles.CreateNewNote(sequence.Next(last?.Y ?? 0, last?.Height ?? 0));
        }
        else if (!EndlessMode && !hasBonusRows && last is not null)
        {
            hasBonusRows = true;
            BonusRows.LayOut(session.Tiles, last.Top + TileSequence.LeadIn, Engine.Random);
        }
    }

    public static void IncreaseAndShowScore(int score)
    {
        if (score >= 0)
        {
            Counter.Count(Counter.KeyScore, score);
            GamePlayWnd.Existing?.SetScore(Counter.GetQuantity(Counter.KeyScore));
        }
    }

    /// <summary>Counts a played tile towards the score, the progress bar, the stars and the colour steps.</summary>
    public void TileFinished(NoteSimple tile)
    {
        IncreaseAndShowScore(tile.Data.Score);
        progress.CountTile();
        GamePlayWnd.Existing?.UpdateProgress(progress.Share);
        TrackStarProcess(tile);
        ProcessColorChange();
    }

    public void ProcessBonusTile(NoteBonus tile)
    {
        if (tile.BonusType == BonusType.Diamond && IsPlaying)
        {
            DiamondsManager.Instance.AddCoin(1);
            var caught = Counter.Count(Counter.KeyBonus);
            GamePlayWnd.Existing?.AddCoin(session.ScreenPointOf(tile), caught, 1);
        }
    }

    protected override void OnCreate() => Instance = this;

    protected override void OnTick()
    {
        if (CurrentState != GameState.Invalid)
        {
            session.OnProcessInputControl();
        }

        if (IsPlaying)
        {
            var before = clock.Time;
            clock.Advance();
            session.ProcessUpdate(speed.Distance(before, clock.Time));
        }
    }

    /// <summary>
    /// Play that an absence cuts, or a count before play that it cuts, goes on only after a whole count from the
    /// return. An absence while play waits for the pause menu or for a tap leaves it waiting.
    /// </summary>
    protected override void OnPause(bool isPaused)
    {
        if (isPaused)
        {
            countOnReturn ??= CutPlay();
        }
        else if (countOnReturn is { } count)
        {
            countOnReturn = null;
            count();
        }
    }

    protected override void OnDestroy() => Instance = Instance == this ? null : Instance;

    private void TrackStarProcess(NoteSimple tile)
    {
        if (progress.TakeStar())
        {
            GlobalFunc.SendMessage(GameMessageType.GAME_WIN_STAR, Counter.Count(Counter.KeyStar));
            GamePlayWnd.Existing?.AddStar(session.ScreenPointOf(tile), progress.Stars);
        }
    }

    private void ProcessColorChange()
    {
        if (progress.TakeColorStep())
        {
            GlobalFunc.SendMessage(GameMessageType.GAME_COLOR_CHANGE, Counter.Count(Counter.KeySwitchColor));
        }
    }

    /// <summary>Holds play or the count that would end the pause, and gives the count to run on the return.</summary>
    private Action? CutPlay()
    {
        if (PauseWnd.Existing is { CountdownIsRunning: true } menu)
        {
            menu.StopCountdown();
            return menu.CountAgain;
        }

        if (IsPlaying || GamePlayWnd.Existing?.IsCountingBack == true)
        {
            PauseGame();
            GamePlayWnd.Existing?.HideCounterUnpause();
            return () => GamePlayWnd.Existing?.ShowCounterUnpause();
        }

        return null;
    }

    private void BeginPass(int tileCount)
    {
        sequence = new TileSequence(CurrentSongData, tiles, speed, Engine.Random);
        clock.Set(-sequence.RestDistance / speed.GetRunningSpeed(0));
        for (var i = 0; i < tileCount; i++)
        {
            GenerateNextTile();
        }
    }

    private void Run()
    {
        Engine.Collector.Hold();
        clock.Run();
        CurrentState = GameState.Playing;
    }

    private void Hold()
    {
        clock.Hold();
        SuperSound.Instance?.PauseMusic();
        CurrentState = GameState.Paused;
    }
}
