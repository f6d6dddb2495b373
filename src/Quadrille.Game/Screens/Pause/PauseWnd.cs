using Quadrille.Game.Localisation;
using Quadrille.Game.Round;
using Quadrille.Game.Widgets;
using Quadrille.Game.Windows;
using Quadrille.Host;
using Quadrille.Host.Animation;
using Quadrille.Host.Interface;
using Quadrille.Host.Scenes;
using Quadrille.Host.Timing;

namespace Quadrille.Game.Screens.Pause;

/// <summary>Offers to resume or to quit. Between two pauses it stays open, with nothing showing.</summary>
[WindowPrefab(nameof(PauseWnd))]
public sealed class PauseWnd : Window<PauseWnd>
{
    private const float FadeSeconds = 0.2f;

    private GuiRectAnim contentUpAnim = null!;
    private GuiRectAnim backLeftAnim = null!;
    private SceneObject scrim = null!;
    private Countdown countdown = null!;
    private Routine? counting;

    /// <summary>As the active screen it would hide the play screen for the rest of the song.</summary>
    public override bool CanBeActiveWindow => false;

    public bool CountdownIsRunning => counting is { IsRunning: true };

    /// <summary>Builds the screen out of sight, so that a pause in the middle of a song has nothing to load.</summary>
    public static void Prepare()
    {
        if (!Exist)
        {
            Instance.Open();
            Existing?.Hide();
        }
    }

    /// <summary>Does nothing unless the screen is offering to resume.</summary>
    public void StartCountdown()
    {
        if (Visible && contentUpAnim.IsShown)
        {
            ShowOffer(false);
            counting = StartRoutine(CountAndResume());
        }
    }

    /// <summary>For an absence: real time runs on while the player is away, so the count waits for them.</summary>
    public void StopCountdown() => counting?.Stop();

    /// <summary>Gives a count that an absence cut short again whole, from 3.</summary>
    public void CountAgain()
    {
        counting?.Stop();
        counting = StartRoutine(CountAndResume());
    }

    protected override void OnOpen()
    {
        (contentUpAnim, backLeftAnim) = (Root.Part<GuiRectAnim>("moveUp"), Root.Part<GuiRectAnim>("moveLeft"));
        scrim = Root.Part("Scrim");
        scrim.Opacity = 0;
        countdown = new Countdown(Root.Part<GuiRectAnim>("countdownAnim"), titleKey: "GetReady", lastWordKey: "Go");
        Root.Part<Button>("ButtonResume").Clicked += StartCountdown;
        Root.Part("ButtonBack").OnClickWhileShown(OnClickQuitGame);
        Root.PrewarmTexts();
    }

    protected override void OnShow() => ShowOffer(true);

    protected override void OnClose() => counting?.Stop();

    private static void OnClickQuitGame()
    {
        Engine.Time.Scale = 1;
        GameManager.Instance.EnterHomeWnd();
    }

    // The offer slides in, but goes at once, so that the countdown comes in where it was and nothing of it crosses the
    // score on its way out. The scrim fades with it, so that the player sees the tiles during the countdown.
    private void ShowOffer(bool isShown)
    {
        counting?.Stop();
        if (isShown)
        {
            contentUpAnim.Show();
            backLeftAnim.Show();
        }
        else
        {
            contentUpAnim.HideImmediately();
            backLeftAnim.HideImmediately();
        }

        scrim.Active = true;
        scrim.StopTweens().Animate().FadeTo(isShown ? 1 : 0, FadeSeconds).Then(() => scrim.Active = isShown).RealTime();
    }

    private IEnumerable<Wait> CountAndResume()
    {
        yield return Wait.For(countdown.Run());
        LevelManager.Instance.ResumeLevelGameplay();
    }
}
