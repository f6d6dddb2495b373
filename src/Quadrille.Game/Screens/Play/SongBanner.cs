/*
 * Fills the song card from a SongData and lets the player move that song in and out of endless
 * play. Show must come before a tap or a redraw, since both read the song it stores. The switch is
 * three buttons in one place, of which one is active at a time: locked, on or off. A tap runs that
 * button's own change, reports it, redraws the switch and the prizes, and then raises ModeChosen.
 */
using Quadrille.Game.Analytics;
using Quadrille.Game.Localisation;
using Quadrille.Game.Screens.Hint;
using Quadrille.Game.Tables;
using Quadrille.Game.Widgets;
using Quadrille.Game.Widgets.Kit;
using Quadrille.Host.Scenes;
using Quadrille.Host.Text;

namespace Quadrille.Game.Screens.Play;

/// <summary>The song's card on the waiting screen: its name, its records, and the endless switch.</summary>
internal sealed class SongBanner : Component
{
    private const string Locked = "StateLocked";
    private const string On = "StateOpen";
    private const string Off = "StateClose";

    private SongData song = null!;

    /// <summary>The player has tapped the endless switch, whether or not it moved.</summary>
    public event Action? ModeChosen;

    private bool IsEndless => song.EndlessMode > 0;

    /// <summary>
    /// The star count must reach Prizes.Count; one fewer leaves the switch locked.
    /// </summary>
    private bool IsUnlocked => song.CrownStar >= Prizes.Count;

    public void Show(SongData shown)
    {
        song = shown;
        Owner.Part<Label>("SongNameText").Text = LanguageManager.ValidateText(song.Name);
        Owner.Part<Label>("SongAuthor").Text = LanguageManager.ValidateText(song.Author);
        Owner.Part<Label>("BestScore").Text =
            LanguageManager.ValidateText($"{LanguageManager.GetString("Best")}: {song.ScoreNum}");
        Owner.Part("Reddot").Active = IsUnlocked && !IsEndless;
        ShowEndlessProgress();
    }

    protected override void OnCreate()
    {
        Bind(Locked, "no", () => HintBoxWnd.Show(LanguageManager.GetString("get_3_star_to_unlock")));
        Bind(On, "on", () => (song.EndlessMode, Owner.Part("Reddot").Active) = (0, false));
        Bind(Off, "off", () => song.EndlessMode = 1);
    }

    /// <summary>
    /// The reported name is the state the tap found, not the one it leads to: a tap on the off
    /// switch reports "off" and leaves EndlessMode at 1. The change reads the song field when
    /// tapped, so bindings made once in OnCreate serve whichever song is shown later.
    /// </summary>
    private void Bind(string state, string reportedAs, Action change) => Owner.Part(state).OnClickWhileShown(() =>
    {
        change();
        AnalyticHelper.SongEvent(Event_Type.click_challenge_btn, song.SongId, new() { ["button_type"] = reportedAs });
        ShowEndlessProgress();
        ModeChosen?.Invoke();
    });

    private void ShowEndlessProgress()
    {
        Owner.Part(Locked).Active = !IsUnlocked;
        Owner.Part(On).Active = IsUnlocked && IsEndless;
        Owner.Part(Off).Active = IsUnlocked && !IsEndless;
        ShowPrizes(Prizes.Stars, song.CrownStar, isShown: !IsEndless);
        ShowPrizes(Prizes.Crowns, song.CrownNum, isShown: IsEndless);
    }

    private void ShowPrizes(Prizes prizes, int won, bool isShown)
    {
        foreach (var (index, prize) in prizes.In(Owner).Index())
        {
            prize.Active = isShown;
            // With two won, indexes 0 and 1 are filled and index 2 is not.
            prize.Part("Fill").Active = index < won;
        }
    }
}
