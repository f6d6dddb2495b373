/*
 * Builds the widgets that show rewards: the star track with its milestones, the tile for a single
 * reward and the dialog that offers free coins. The layouts create the scene objects and hand them
 * to components such as UIAchievementItem, UIRewardItem and UIRewardInfo, which later change what
 * is shown. Most visuals that depend on a reward's state start hidden.
 */
using Quadrille.Game.Player;
using Quadrille.Game.Screens.Songs;
using Quadrille.Game.Widgets;
using Quadrille.Game.Widgets.Kit;
using Quadrille.Host.Animation;
using Quadrille.Host.Graphics;
using Quadrille.Host.Interface;
using Quadrille.Host.Scenes;
using Quadrille.Host.Text;

namespace Quadrille.Game.Screens.Rewards;

internal static class RewardLayouts
{
    public const float StarTrackHeight = 180;

    /// <summary>
    /// UIAchievementItem places and fills the milestones only when the reward table shows exactly
    /// this many rewards.
    /// </summary>
    private const int Milestones = 4;

    public static SceneObject StarTrack()
    {
        var stars = Ui.Label("StarNum", TextLook.Heading.Left with { Size = 46 }).Sized(96, 70).At(Anchor.Left, 120);
        var track = Ui.GoldBar("Progress", Palette.Raised).Across(Anchor.Centre, 16, y: 16, left: 226, right: 76)
            .With(Enumerable.Range(1, Milestones).Select(Milestone));
        // The milestones are collected from the finished track, so they must have been added to it
        // before this point.
        return SongListLayout.Cell(nameof(UIAchievementItem),
                Ui.Card("Card", Ui.Icon(Icons.Star, 78, Palette.Gold).At(Anchor.Left, 32), stars, track).Stretched())
            .With(new UIAchievementItem(
                stars.Require<Label>(), track.Require<ProgressBar>(), track.GetAllInChildren<UIRewardItem>()));
    }

    /// <summary>A <see cref="UIRewardInfo"/>: a picture with its count below. A tap on it claims it.</summary>
    public static SceneObject Info(string name, float side)
    {
        // Both marks start hidden and are switched by UIRewardInfo.SetState.
        var claimable = Ui.Group("Claimable").With(new Shape(Palette.Gold, Spacing.Corner) { Outline = 5 }).Hidden();
        var given = Ui.Box("Given", Palette.Ink.WithAlpha(0.6f)).Stretched().Hidden().With(Tick(side / 3).Centred());
        // The parts scale with the side: at 200 the picture is 140 square and moved by 22 from the
        // centre, and the count is 52 high. UIRewardInfo takes this picture size as the room that
        // later pictures must fit.
        var picture = Ui.Cover("Picture", side * 0.7f, radius: 20).Centred(y: side * 0.11f);
        var count = Ui.Label("Num", TextLook.Heading).Across(Anchor.Bottom, side * 0.26f, y: 6, left: 10, right: 10);
        var info = new UIRewardInfo(picture.Require<Shape>(), count.Require<Label>(), claimable, given);
        return Ui.Card(name, picture, count, claimable, given).Sized(side).With(info).OnClick(info.OnClickGetReward);
    }

    /// <summary>
    /// VideoRewardWnd looks up IbtnSure, IbtnCancle and Diamond by name, and the coins fly from
    /// Diamond. The amount shown is the same constant that the window reports as gained.
    /// </summary>
    public static SceneObject FreeCoins() => Ui.Dialog("FreeCoins", height: 940, closeName: "IbtnCancle",
        Ui.Glow(Palette.Gold.WithAlpha(0.4f), side: 640).Centred(y: 140),
        Ui.Icon(Icons.CoinPile, 340, name: "Diamond").Centred(y: 150),
        Ui.Label("Amount", TextLook.Huge.In(Palette.Gold) with { Size = 104 }, $"+{DiamondsManager.AdRewardAmount}")
            .Centred(y: -76),
        Ui.Text("Content", "FreeCoinsOffer", TextLook.Note).Across(Anchor.Centre, 110, y: -200, left: 70, right: 70),
        Ui.PrimaryButton("IbtnSure", "WatchVideo", Icons.Video).Sized(640, Spacing.ButtonHeight).At(Anchor.Bottom, 64));

    private static SceneObject Milestone(int number)
    {
        // The order must follow RewardState, since UIRewardItem activates the look whose index
        // equals the state's value: 0 ahead, 1 claimable, 2 claimed. Only the first starts
        // visible.
        SceneObject[] looks =
        [
            Ui.Pill("Ahead", Palette.Raised).Sized(60).With(Ui.Icon(Icons.Coin, 38, Color.White.WithAlpha(0.45f))),
            new SceneObject("Claimable").Hidden()
                .With(Ui.Glow(Palette.Gold.WithAlpha(0.7f), side: 170), Ui.Icon(Icons.Coin, 76))
                .With(new Animator { FirstState = "beat" }.State("beat", coin =>
                    coin.ScaleTo(1.12f, 0.5f, Ease.InOutSine).ScaleTo(1, 0.5f, Ease.InOutSine).Loop())),
            Tick(side: 60).Hidden(),
        ];
        var need = Ui.Label("Num", TextLook.Tag.In(Palette.Dim) with { Size = 28 }).At(0, -62);
        // Spreads the milestones evenly at 0.25, 0.5, 0.75 and 1 of the track; the cast keeps the
        // division from rounding down to 0. UIAchievementItem moves them later to match the stars
        // each one needs.
        return new SceneObject($"Reward{number}").Sized(110)
            .At(Anchor.Point((float)number / Milestones, 0.5f)).Pivoted(0.5f, 0.5f)
            .With(new Button(), new UIRewardItem(looks, need.Require<Label>())).With([.. looks, need]);
    }

    private static SceneObject Tick(float side) =>
        Ui.Pill("Claimed", Palette.Aqua).Sized(side).With(Ui.Icon(Icons.Check, side * 0.62f, Palette.Ink));
}
