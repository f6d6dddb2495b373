/*
 * Builds the play reward dialog, whose parts PlayRewardWnd finds by name. The markers on the bar
 * come from PlayRewardOffer.Milestones in that order, and the window pairs the previews with the
 * rewards by position, so the order must hold.
 */
using Quadrille.Game.Screens.Rewards;
using Quadrille.Game.Widgets.Kit;
using Quadrille.Host.Scenes;

namespace Quadrille.Game.Screens.PlayRewards;

internal static class PlayRewardLayout
{
    private const float ButtonWidth = 720;
    private const float PreviewSide = 210;

    /// <summary>
    /// With three milestones the markers stand at (index + 0.5) / 3, about 0.17, 0.5 and 0.83 of
    /// the bar, so the offer's fills of 0.33, 0.66 and 1 each end beyond the last marker reached.
    /// </summary>
    public static SceneObject Build() => Ui.Dialog("PlayRewardTitle", height: 1180, closeName: null,
        Ui.Glow(Palette.Violet.WithAlpha(0.5f), side: 420).At(Anchor.Top, 50),
        Ui.Icon(Icons.GiftBox, 210).At(Anchor.Top, 150),
        Ui.Text("Advice", "PlayRewardAdvice", TextLook.Note).Across(Anchor.Top, 90, y: -356, left: 60, right: 60),
        Ui.GoldBar("ProgressSlider", Palette.Ink).Across(Anchor.Top, 18, y: -735, left: 60, right: 60)
            .With(Ui.Group("Root", PlayRewardOffer.Milestones.Select(Milestone))),
        MainButton("IbtnSure", "PlayRewardTriple", Icons.Video),
        MainButton("IbtnTry", "PlayRewardSong", Icons.Play),
        Ui.SecondaryButton("IbtnCancle", "Close").Sized(ButtonWidth, Spacing.ButtonHeight).With(new PopIn())
            .Centred(y: -470));

    /// <summary>
    /// Both main buttons get the same place, because the window shows the video button until the
    /// song is on offer and the song button from then on.
    /// </summary>
    private static SceneObject MainButton(string name, string textKey, string icon) =>
        Ui.PrimaryButton(name, textKey, icon).Sized(ButtonWidth, Spacing.ButtonHeight).Centred(y: -330);

    /// <summary>The number of games in the middle of its stretch of the bar, with its reward above it.</summary>
    private static SceneObject Milestone(int games, int index) => Ui.Pill($"Num_{index}", Palette.Text).Sized(68)
        .At(Anchor.Point((index + 0.5f) / PlayRewardOffer.Milestones.Count, 0.5f)).Pivoted(0.5f, 0.5f)
        .With(
            Ui.Label("Count", TextLook.Heading.In(Palette.Ink) with { Size = 36 }, $"{games}"),
            RewardLayouts.Info($"Reward_{index}", PreviewSide).At(0, 165));
}
