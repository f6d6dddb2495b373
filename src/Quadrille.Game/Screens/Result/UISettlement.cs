/*
 * Draws a finished run in its list cell and animates the prizes it won. OnUpdate fills in the
 * texts and prepares the icons, and ShowCrownAnim then lights those icons one by one, so it relies
 * on an earlier OnUpdate for its list. The flag IsAnim on the data carries over between redraws
 * and keeps icons lit once the animation has ended. SettlementWnd runs the animation and calls
 * HideEffect some time after it.
 */
using System.Numerics;
using Quadrille.Game.Localisation;
using Quadrille.Game.Sound;
using Quadrille.Game.Widgets;
using Quadrille.Game.Widgets.Kit;
using Quadrille.Host.Graphics;
using Quadrille.Host.Scenes;
using Quadrille.Host.Text;
using Quadrille.Host.Timing;

namespace Quadrille.Game.Screens.Result;

/// <summary>The cell that shows a <see cref="ResultData"/>.</summary>
public sealed class UISettlement : UIItemView
{
    private const float BesideScore = 34;
    private const float ChestY = -104;
    private const float BeforeFirstIcon = 0.1f;
    private const float IconSeconds = 0.4f;
    private const float PitchStep = 0.15f;

    /// <summary>
    /// The fills of the icon set in use, in order. ShowIcons replaces the list on each update.
    /// </summary>
    private List<SceneObject> litIcons = [];

    private ParticleEmitter Confetti => Owner.Require<ParticleEmitter>();

    public override void OnUpdate()
    {
        if (Data is not ResultData result)
        {
            return;
        }

        ShowIcons(result);
        Owner.Part<Label>("SongName").Text = LanguageManager.ValidateText(result.SongName);
        Owner.Part<Label>("CoinNum").SetNumber(result.CoinNum, prefix: "+");
        var beatScore = Owner.Part<Label>("BeatScore");
        beatScore.SetNumber(result.BeatScore);
        // Half the width of the score as just set, plus a gap, so the badge and the chest keep
        // clear of a long number. A text 200 wide puts them 100 + 34 = 134 to either side.
        var beside = beatScore.PreferredSize.X / 2 + BesideScore;
        Owner.Part("NewBest").At(-beside, 0).Active = result.IsNewBest;
        Owner.Part("ChestBox").At(beside, ChestY);
        UIItem.SetGray(Owner, result.IsTry);
    }

    /// <summary>Lights what was won, one icon after another and each a little higher in pitch.</summary>
    public IEnumerable<Wait> ShowCrownAnim()
    {
        if (Data is not ResultData result)
        {
            yield break;
        }

        yield return Wait.Seconds(BeforeFirstIcon);
        // Take stops at the icons there are, even if CrownNum is higher, and lights none when it
        // is 0.
        foreach (var (index, icon) in litIcons.Take(result.CrownNum).Index())
        {
            icon.Active = true;
            icon.Require<ScalePop>().Play();
            // The sound falls halfway through the icon's rise. Its pitch goes 1, 1.15, 1.3 for the
            // first three icons.
            After(ScalePop.RiseSeconds / 2, () =>
                SoundManager.Instance?.Play(SoundManager.Sound.star, pitch: 1 + PitchStep * index));
            yield return Wait.Seconds(IconSeconds);
        }

        // Set only after the last icon, so a redraw before that still draws the fills unlit.
        result.IsAnim = true;
        if (result.CrownNum == Prizes.Count)
        {
            Confetti.IsEmitting = true;
            Confetti.Burst();
            SoundManager.Instance?.Play(SoundManager.Sound.cheer);
        }
    }

    /// <summary>Ends the confetti. What is in the air fades as it falls.</summary>
    public void HideEffect() => Confetti.IsEmitting = false;

    private void ShowIcons(ResultData result)
    {
        var (used, other) = result.EndlessMode ? (Prizes.Crowns, Prizes.Stars) : (Prizes.Stars, Prizes.Crowns);
        foreach (var (shown, hidden) in used.In(Owner).Zip(other.In(Owner)))
        {
            (shown.Active, hidden.Active) = (true, false);
        }

        litIcons = [.. used.In(Owner).Select(icon => icon.Part("Fill"))];
        // The scale goes back to one in case a pop had changed it. Before the animation has run,
        // every fill is off, however many were won.
        foreach (var (index, icon) in litIcons.Index())
        {
            (icon.Scale, icon.Active) = (Vector2.One, result.IsAnim && index < result.CrownNum);
        }
    }
}
