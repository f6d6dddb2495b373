/*
 * Drives the display over the field through two sets of panels: one for the wait before the start
 * and one for the run. ShowState slides them in and out, and the round reports hits, score, stars,
 * coins and hearts through the public methods. Opening finds the parts, wires the buttons and sets
 * the first state; each later show goes through InitShow again, which clears the display unless a
 * run is going on. The track of stars or crowns, the pop effects and the unpause counter do their
 * own drawing.
 */
using System.Numerics;
using Quadrille.Game.Ads;
using Quadrille.Game.Analytics;
using Quadrille.Game.Core;
using Quadrille.Game.Effects;
using Quadrille.Game.Localisation;
using Quadrille.Game.Player;
using Quadrille.Game.Round;
using Quadrille.Game.Screens.Pause;
using Quadrille.Game.Sound;
using Quadrille.Game.Widgets;
using Quadrille.Game.Windows;
using Quadrille.Host.Animation;
using Quadrille.Host.Interface;
using Quadrille.Host.Scenes;
using Quadrille.Host.Text;

namespace Quadrille.Game.Screens.Play;

/// <summary>The screen over the field: the song's card until the start, and then the run's display.</summary>
[WindowPrefab(nameof(GamePlayWnd))]
public sealed class GamePlayWnd : Window<GamePlayWnd>, IAdRewarded
{
    /// <summary>The spare hearts that a rewarded ad gives.</summary>
    public const int BoughtHearts = 2;

    /// <summary>
    /// Scales up the coins won for the flight alone: 5 coins pass 15 to the particles, while the
    /// counter shows the real total.
    /// </summary>
    private const int ValuePerFlyingCoin = 3;

    private GuiRectAnim moveLeft = null!, moveDown = null!, moveRight = null!;
    private GuiRectAnim playMoveUp = null!, playMoveLeft = null!, playMoveRight = null!;
    private SongBanner banner = null!;
    private PrizeTrack track = null!;
    private UnpauseCounter unpauseCounter = null!;
    private Button pauseButton = null!;
    private List<Animator> playHearts = [];
    private Label scoreLb = null!, coinNumText = null!, missPopText = null!;
    private SceneObject coinNumObject = null!, coinIcon = null!;
    private ScalePop scoreLbAnim = null!;
    private UIPopEffect popEffect = null!;
    private EffectBase speedupNote = null!;
    /// <summary>
    /// The length of the current row of perfect hits. Any other hit sets it back to 0, and the miss
    /// and speed-up effects are given it as well.
    /// </summary>
    private int perfectIndex;

    public enum State
    {
        WaitForInput,
        Gameplay,
    }

    private static int SongId => GameManager.Instance.CurrentSongId;

    public void ShowState(State state)
    {
        var isWaiting = state == State.WaitForInput;
        AnalyticHelper.SetPage(isWaiting ? "Prepare" : "Ingame", report: true, new() { ["song_id"] = SongId });
        // False until a first game has been counted, which keeps both the hearts and the offer of
        // more away from a new player.
        var knowsHearts = GameDataManager.UserTotalGamesPlayed > 0;
        pauseButton.Owner.Active = !isWaiting;
        playMoveUp.Show();
        // The end-game button is out in both states. ShowBackEndGame brings it in.
        playMoveLeft.Hide();
        moveLeft.SetShown(isWaiting);
        moveDown.SetShown(isWaiting);
        moveRight.SetShown(isWaiting && knowsHearts);
        // The start tap counts the game, so a first game would otherwise get its hearts as it begins.
        if (isWaiting)
        {
            playMoveRight.SetShown(knowsHearts);
        }
    }

    /// <param name="play">True hides the end-game button, and false the way home.</param>
    public void HideBackButton(bool play) => (play ? playMoveLeft : moveLeft).Hide();

    /// <summary>The button belongs to the failure, and goes with it, rather than slide across a run going on.</summary>
    public void ShowBackEndGame(bool show)
    {
        if (show)
        {
            playMoveLeft.Show();
        }
        else
        {
            playMoveLeft.HideImmediately();
        }
    }

    /// <param name="num">The spare hearts: one more is shown.</param>
    public void UpdateHeartsCount(int num)
    {
        for (var i = 0; i < playHearts.Count; i++)
        {
            // The extra heart comes from counting from 0: with 2 spare, hearts 0, 1 and 2 show;
            // with 0, just the first; with -1, none.
            playHearts[i].SetFlag("Show", i <= num);
        }
    }

    public void ShowStatus(HitPrecision status)
    {
        // Perfect, perfect, then anything else gives 1, 2, 0. It is updated before the effect,
        // which therefore counts the hit being shown.
        perfectIndex = status == HitPrecision.PERFECT ? perfectIndex + 1 : 0;
        popEffect.ShowEffect(status, perfectIndex);
    }

    public void ShowMissText(string textKey)
    {
        // An empty key blanks the text without a lookup, and the effect still plays.
        missPopText.Text = textKey.Length > 0 ? LanguageManager.GetValidatedString(textKey) : "";
        missPopText.Owner.Require<EffectBase>().ShowEffect(perfectIndex);
    }

    public void ShowPopSpeedup() => speedupNote.ShowEffect(perfectIndex);

    public void SetScore(int totalScore)
    {
        scoreLbAnim.Play();
        scoreLb.SetNumber(totalScore);
    }

    public void UpdateProgress(float progress) => track.ShowProgress(progress);

    /// <param name="fromPosition">A point of the screen.</param>
    /// <param name="starNum">From 1 to 3.</param>
    public void AddStar(Vector2 fromPosition, int starNum) => track.Award(fromPosition, starNum - 1);

    /// <summary>
    /// The counter changes when the flight ends, not when the coin is won. The total is the one
    /// passed in at the start, so the caller has to include the new coins in it.
    /// </summary>
    public void AddCoin(Vector2 fromPosition, int totalNum, int addNum) => ParticlesManager.Instance.ShowDiamondsAnim(
        fromPosition, coinIcon.WorldRect.Centre, addNum * ValuePerFlyingCoin, () =>
        {
            // The player may have left the screen during the flight, and then neither the counter
            // nor the sound is wanted.
            if (Visible)
            {
                SetCoin(totalNum);
                SoundManager.Instance?.Play(SoundManager.Sound.star);
            }
        });

    public void ShowCounterUnpause() => unpauseCounter.Show();

    public void HideCounterUnpause() => unpauseCounter.Hide();

    public bool IsCountingBack => unpauseCounter.IsRunning;

    public void OnAdRewarded(bool rewarded, AdType type)
    {
        // Hearts that were bought for a song that has been left do not go to the next one.
        if (rewarded && type == AdType.Hearts && Visible)
        {
            UpdateHeartsCount(Counter.SetCount(Counter.KeyHeart, BoughtHearts));
            // The offer goes once it has paid out, so it cannot be taken twice in the same wait.
            moveRight.Hide();
        }
    }

    protected override void OnOpen()
    {
        WinStyle |= WindowStyle.HideResources;
        // Has to come before the rest, which uses the fields that it fills.
        FindParts();
        // Clears the pink fills at once, so that the first count of hearts starts from empty
        // places.
        playHearts.ForEach(heart => heart.SetTrigger("Hide"));
        Root.Part("BtnEndGame").OnClickWhileShown(OnClickEndGame);
        Root.Part("ButtonHome").OnClickWhileShown(OnClickHome);
        Root.Part("HeartBtn").OnClickWhileShown(OnClickHearts);
        banner.ModeChosen += OnModeChosen;
        // Checked at every update, so the pause button follows the run without being told when it
        // starts or ends.
        ControlHelper.Attach(Root).OnUpdate = () => pauseButton.Interactable = LevelManager.Instance.IsPlaying;
        InitShow();
        Root.Part("GamePlay").PrewarmTexts();
        // Builds the pause screen now, while the song has not started, rather than at the first
        // pause.
        PauseWnd.Prepare();
    }

    protected override void OnShow() => InitShow();

    private static void OnClickEndGame()
    {
        SoundManager.Click();
        // Ends the run by the usual game-over path, with settlement as the reason. Without a round
        // this does nothing, but the click is still reported.
        GamePlay.Instance?.ProcessGameOver(GameOverReason.Settlement);
        AnalyticHelper.SongEvent(Event_Type.click_back, SongId, new() { ["page_id"] = AnalyticHelper.PageId });
    }

    private static void OnClickHome()
    {
        SoundManager.Click();
        GameDataManager.UseDayClickBackCount++;
        GameManager.Instance.EnterHomeWnd();
        AnalyticHelper.FireEvent(Event_Type.click_back_game, []);
    }

    private void OnClickHearts()
    {
        // The screen passes itself as the receiver, so the answer comes back through OnAdRewarded.
        GlobalFunc.ShowRewardAd(AdType.Hearts, this);
        AnalyticHelper.FireEvent(Event_Type.click_add_heart);
        SoundManager.Click();
    }

    private void OnModeChosen()
    {
        GamePlay.Instance?.SwitchPlayMode();
        // Follows the switch, because the track takes both its places and its choice of stars or
        // crowns from the round's new mode.
        UpdateCrownsPosition();
    }

    private void FindParts()
    {
        (moveLeft, moveDown, moveRight) =
            (Panel("WaitForInput/moveLeft"), Panel("WaitForInput/moveDown"), Panel("WaitForInput/moveRight"));
        (playMoveUp, playMoveLeft, playMoveRight) =
            (Panel("GamePlay/moveUp"), Panel("GamePlay/moveLeft"), Panel("GamePlay/moveRight"));
        unpauseCounter = new UnpauseCounter(Panel("GamePlay/moveTop"));
        (banner, track, popEffect) =
            (Root.Require<SongBanner>(), Root.Require<PrizeTrack>(), Root.Require<UIPopEffect>());
        pauseButton = Root.Part<Button>("ButtonPause");
        // UpdateHeartsCount goes by position in this list, so an Animator added elsewhere in the
        // panel would be counted as a heart.
        playHearts = playMoveRight.Owner.GetAllInChildren<Animator>();
        (scoreLb, scoreLbAnim) = (Root.Part<Label>("ScoreText"), Root.Part<ScalePop>("TotalScore"));
        (coinNumObject, coinIcon) = (Root.Part("TotalCoin"), Root.Part("TotalCoin/Icon"));
        coinNumText = coinNumObject.Require<Label>();
        (missPopText, speedupNote) = (Root.Part<Label>("missPopText"), Root.Part<EffectBase>("SpeedupNote"));

        // The paths carry the group because both groups have a "moveLeft" and a "moveRight".
        GuiRectAnim Panel(string path) => Root.Part<GuiRectAnim>(path);
    }

    private void InitShow()
    {
        AdsManager.CanShowOpenAdOnStart = false;
        if (GameManager.Instance.GetSongIdData() is { } song)
        {
            banner.Show(song);
        }

        var isPlaying = LevelManager.Instance.IsPlaying;
        // A screen shown again in the middle of a run keeps its score, coins and track; otherwise
        // all three start from nothing.
        if (!isPlaying)
        {
            UpdateCrownsPosition();
            SetScore(0);
            SetCoin(0);
        }

        ShowState(isPlaying ? State.Gameplay : State.WaitForInput);
        unpauseCounter.Hide();
    }

    private void UpdateCrownsPosition()
    {
        // Without a round there are no places to read, and the track stays as it was.
        if (GamePlay.Instance is { } round)
        {
            track.Reset(round.GetStarsPos(), round.EndlessMode);
        }
    }

    private void SetCoin(int totalCoin)
    {
        // A total of 0 hides the whole counter, icon included; 5 shows "+5".
        coinNumObject.Active = totalCoin != 0;
        coinNumText.SetNumber(totalCoin, prefix: "+");
    }
}
