using Quadrille.Game.Ads;
using Quadrille.Game.Core;
using Quadrille.Game.Effects;
using Quadrille.Game.Player;
using Quadrille.Game.Round.Rules;
using Quadrille.Game.Round.Session;
using Quadrille.Game.Round.Tiles;
using Quadrille.Game.Screens.Play;
using Quadrille.Game.Themes;
using Quadrille.Host.Graphics;
using Quadrille.Host.Scenes;

namespace Quadrille.Game.Round;

/// <summary>
/// The play session, on the root of the field: it owns the tiles there, hands them the touches, judges the hits and
/// spends the hearts.
/// </summary>
public sealed class GameController(Camera noteCamera, GameGuide guide) : Component
{
    private const int StartColumn = 1;

    private SceneObject? themedParts;
    private FieldTouches touches = null!;
    private RunFailure? failure;
    private EffectTouch touchLineEffect = null!;

    /// <summary>Null while no level is loaded.</summary>
    public static GameController? Instance { get; private set; }

    public GamePlay Gameplay { get; private set; } = null!;

    public TileField Tiles { get; private set; } = null!;

    public NoteStart NoteStart { get; private set; } = null!;

    public NoteStart StartAgain { get; private set; } = null!;

    /// <summary>The opening rows are laid out, and the result has not been asked for.</summary>
    public bool GameStarted { get; internal set; }

    /// <summary>False while a failure is being shown.</summary>
    public bool CanTouch => failure is { IsShowing: false };

    /// <summary>The start or start-again tile has been tapped, so the song's own tiles answer.</summary>
    public bool IsTouch { get; private set; }

    public bool IsAutoPlay { get; private set; }

    internal GameGuide Guide => guide;

    internal NoteTouchEffectManagement NoteTouchEffect { get; private set; } = null!;

    /// <summary>Makes everything that a round needs in the theme's look, so that play itself makes nothing.</summary>
    public void Initialize(GamePlay gameplay, ThemeController theme)
    {
        guide.HideGuide();
        themedParts?.DestroyNow();
        var parts = themedParts = Owner.AddChild(new SceneObject("Themed"));
        var skin = theme.Skin;
        Gameplay = gameplay;
        Tiles = new TileField(new TilePools(this, skin, parts, gameplay.ListTilesData));
        NoteStart = Make<NoteStart>(TileLayouts.Start(this, skin, "StartNote", textKey: "StartTile"));
        StartAgain = Make<NoteStart>(TileLayouts.Start(this, skin, "StartAgain", textKey: "StartAgainTile"));
        NoteTouchEffect = new NoteTouchEffectManagement(() => TileLayouts.HoldGlow(skin), parts);
        touchLineEffect = Make<EffectTouch>(LineEffectLayout.Build(skin));
        touches = new FieldTouches(this);
        failure = new RunFailure(this, Make<NoteDie>(TileLayouts.WrongTap(skin)));

        T Make<T>(SceneObject layout)
            where T : Component => parts.AddChild(layout).Require<T>();
    }

    public void ResetForNewGame()
    {
        touches.ReleaseHolds();
        Tiles.Clear();
        NoteStart.Show(StartColumn);
        (IsAutoPlay, IsTouch, GameStarted) = (GameDataManager.IsAutoPlayOn, false, false);
    }

    /// <summary>Shows the guide if it has never been shown, whatever the player then does.</summary>
    public void ShowStartGuide()
    {
        if (GameDataManager.GetInt(PrefsType.tutorialWasShown) <= 0)
        {
            guide.ShowGuide(NoteStart.Owner);
            GamePlayWnd.Existing?.HideBackButton(false);
            GameDataManager.SetInt(PrefsType.tutorialWasShown, 1);
        }
    }

    public void OnProcessInputControl()
    {
        if (CanTouch && GameStarted)
        {
            touches.Read();
        }
    }

    /// <summary>Lets the tiles fall, and deals with those that have passed.</summary>
    public void ProcessUpdate(float distance)
    {
        Tiles.Fall(distance);
        while (Tiles.FirstPassed(IsAutoPlay) is { } passed)
        {
            if (!IsAutoPlay && !SpendHeart(needed: 1))
            {
                touches.ReleaseHolds();
                failure!.Miss(passed);
                return;
            }

            passed.Press(null);
        }

        while (Tiles.RecycleOne())
        {
            if (Tiles.Active.Count == 0)
            {
                StartRoutine(SongEnding.GameOverByFinishGame(Gameplay));
            }

            Gameplay.GenerateNextTile();
        }
    }

    /// <summary>Judges and scores a tile that has just been played.</summary>
    public HitPrecision OnPressNote(NoteSimple tile)
    {
        Counter.Count(Counter.KeyProgress);
        var precision = Judgement.Judge(Math.Abs((double)tile.Centre.Y - Field.Line) / tile.DistanceAcceptPass);
        touchLineEffect.ShowEffect(precision, tile, hasStar: Gameplay.CurrentNumStar > 0);
        GamePlayWnd.Existing?.ShowStatus(precision);
        if (precision == HitPrecision.COOL)
        {
            GamePlayWnd.Existing?.ShowMissText("");
        }

        if (precision == HitPrecision.PERFECT)
        {
            Counter.Count(Counter.KeyPerfect);
        }

        Gameplay.TileFinished(tile);
        GlobalFunc.SendMessage(GameMessageType.GAME_TOUCH, precision);
        return precision;
    }

    /// <summary>Lays the start-again tile over the tile from which the run will go on.</summary>
    public void ShowStartAgain()
    {
        IsTouch = false;
        StartAgain.Show(Tiles.ResumeTile?.IndexColumn ?? StartColumn);
        RoundAnalytics.OfferedStartAgain(Gameplay.CurrentSongData);
        GamePlayWnd.Existing?.ShowBackEndGame(true);
        AdsManager.Instance.ShowBanner();
    }

    public Vector2 ScreenPointOf(NoteSimple tile) => noteCamera.WorldToScreen(Owner.ToWorld(tile.Centre));

    public Vector2 FieldPointAt(Vector2 screenPoint) => Owner.ToLocal(noteCamera.ScreenToWorld(screenPoint));

    internal void EndRun()
    {
        GameStarted = false;
        touches.ReleaseHolds();
        StartAgain.Finish();
    }

    internal void OnStartTapped()
    {
        IsTouch = true;
        guide.HideGuide();
        NoteStart.Press(null);
        GameDataManager.UserTotalGamesPlayed++;
        GameDataManager.UserDayTotalGamesPlayed++;
        RoundAnalytics.Started(Gameplay.CurrentSongData);
        GlobalFunc.SendMessage(GameMessageType.GAME_START);
    }

    /// <summary>Gives the tile that lay beneath, which the same tap plays.</summary>
    internal NoteSimple? OnStartAgainTapped()
    {
        var tile = Tiles.ResumeTile;
        IsTouch = true;
        StartAgain.Press(null);
        Gameplay.ResumeGame(tile?.Data.TimeAppear ?? 0);
        RoundAnalytics.StartedAgain(Gameplay.CurrentSongData);
        GamePlayWnd.Existing?.ShowBackEndGame(false);
        AdsManager.Instance.HideBanner();
        return tile;
    }

    internal void OnWrongTap(Vector2 point, NoteSimple row)
    {
        if (!SpendHeart(needed: 2))
        {
            touches.ReleaseHolds();
            failure!.GameOverByPressWrong(Field.ColumnAt(point.X), row);
        }
    }

    protected override void OnCreate() => Instance = this;

    // The host lets go of the fingers for the pause, and presses again those that stay down as the game goes on.
    protected override void OnPause(bool isPaused)
    {
        if (isPaused && touches is not null)
        {
            touches.ParkHolds();
        }
    }

    protected override void OnDestroy()
    {
        failure?.Abandon();
        Instance = Instance == this ? null : Instance;
    }

    private static bool SpendHeart(int needed)
    {
        if (Counter.GetQuantity(Counter.KeyHeart) < needed)
        {
            return false;
        }

        Counter.Count(Counter.KeyHeart, -1);
        GamePlayWnd.Existing?.UpdateHeartsCount(Counter.GetQuantity(Counter.KeyHeart));
        return true;
    }
}
