/*
 * Builds the object trees of the reward popups. Song and Three pass a picture to Offer, which
 * supplies the shared title, close name and video button, while DailyBonus fills a row with boxes
 * made by Day. Windows such as SingleRewardWnd look parts up by the names given here, so a name
 * like IbtnCancle must change in both places.
 */
using Quadrille.Game.Core;
using Quadrille.Game.Dormant.Dialogs;
using Quadrille.Game.Screens.Rewards;
using Quadrille.Game.Widgets.Kit;
using Quadrille.Host.Scenes;

namespace Quadrille.Game.Dormant.Rewards;

internal static class RewardPopupLayouts
{
    /// <summary>
    /// Both buttons are made, with IbtnTry hidden, and SingleRewardWnd.SetReward later leaves one
    /// of them active.
    /// </summary>
    public static SceneObject Single() => Ui.Dialog("PlayRewardTitle", height: 760, closeName: "IbtnCancle",
        RewardLayouts.Info("Reward_0", side: 280).Centred(y: 30),
        DialogLayouts.Answers(Ui.PrimaryButton("IbtnSure", "Confirm"), Ui.PrimaryButton("IbtnTry", "Play").Hidden()));

    public static SceneObject Song() => Offer(Ui.Column("ItemSong", spacing: 12,
        Ui.Cover("Cover", side: 260),
        Ui.Label("Name", TextLook.Heading).Sized(760, 60),
        Ui.Label("Author", TextLook.Caption).Sized(760, 44)).Stretched(top: 170, bottom: 200));

    public static SceneObject Three() => Offer(Ui.Icon(Icons.GiftBox, 320).Centred(y: 30));

    /// <summary>
    /// Numbering starts at 1, so the third box is named Day3 and shows 3.
    /// </summary>
    public static SceneObject DailyBonus() => Ui.Dialog("DailyBonus", height: 440, Ui.CloseButtonName,
        Ui.Row("Days", Spacing.Gap, Enumerable.Range(1, DailyBonusWnd.Days).Select(Day))
            .Across(Anchor.Bottom, 180, y: 70));

    private static SceneObject Offer(SceneObject picture) => Ui.Dialog("PlayRewardTitle", height: 800, "IbtnCancle",
        picture,
        DialogLayouts.Answers(Ui.PrimaryButton("IbtnSure", "WatchVideo", Icons.Video)));

    private static SceneObject Day(int number) => Ui.Box($"Day{number}", Palette.Ink).Sized(140, 180).With(
        Ui.Gradient("Reached", Palette.Violet, Palette.Pink).Stretched(),
        Ui.Label("Number", TextLook.Title, number.ToString(Const.CultureInfo)).Stretched());
}
