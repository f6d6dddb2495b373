/*
 * Plays a countdown as a routine that its owner starts and may stop. Run shows the panel, puts up
 * one number a second with a pop and a sound, and hides the panel at the end.
 */
using Quadrille.Game.Localisation;
using Quadrille.Game.Sound;
using Quadrille.Game.Widgets;
using Quadrille.Host.Scenes;
using Quadrille.Host.Text;
using Quadrille.Host.Timing;

namespace Quadrille.Game.Screens.Pause;

/// <summary>"3", "2", "1", "Go" on a panel of its own. It counts real time, even in a frozen game.</summary>
internal sealed class Countdown
{
    private const int CountFrom = 3;

    private readonly GuiRectAnim panel;
    private readonly Label countDownTitle;
    private readonly Label countDownNum;
    private readonly string title;
    private readonly string lastWord;

    public Countdown(GuiRectAnim panel, string titleKey, string lastWordKey)
    {
        this.panel = panel;
        (countDownTitle, countDownNum) = (panel.Owner.Part<Label>("TextTitle"), panel.Owner.Part<Label>("TextNum"));
        // Both words go onto the labels here, before PauseWnd prewarms its texts.
        countDownTitle.Text = title = LanguageManager.GetValidatedString(titleKey);
        countDownNum.Text = lastWord = LanguageManager.GetValidatedString(lastWordKey);
    }

    public IEnumerable<Wait> Run()
    {
        panel.Show();
        // A finished run has blanked the title, so each run sets it again.
        countDownTitle.Text = title;
        for (var number = CountFrom; number > 0; number--)
        {
            countDownNum.SetNumber(number);
            countDownNum.Owner.Require<ScalePop>().Play();
            SoundManager.Instance?.Play(SoundManager.Sound.revive);
            yield return Wait.RealSeconds(1);
        }

        (countDownTitle.Text, countDownNum.Text) = ("", lastWord);
        // No wait follows, so the last word is seen only while the panel hides. A run that is
        // stopped early never gets here and leaves the panel up.
        panel.Hide();
    }
}
