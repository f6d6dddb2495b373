/*
 * Builds the song card and attaches SongBanner, which finds its parts by the names given here, so
 * a part renamed in one place must be renamed in the other. Texts and prizes stand on the left and
 * the endless switch on the right. State makes each of the switch's three buttons, and Switch
 * draws the sign for two of them.
 */
using Quadrille.Game.Widgets.Kit;
using Quadrille.Host.Graphics;
using Quadrille.Host.Interface;
using Quadrille.Host.Scenes;

namespace Quadrille.Game.Screens.Play;

/// <summary>The song's card, which fits between the key hints and the start tile.</summary>
internal static class SongBannerLayout
{
    /// <summary>
    /// Info and the prize row both start at this distance, so BestScore, 196 into Info, clears the
    /// 168-wide row by 28.
    /// </summary>
    private const float Inset = 36;
    /// <summary>
    /// Info keeps this and Inset free on its right, 250 + 36 = 286, so that a long name does not
    /// run under the switch.
    /// </summary>
    private const float SwitchWidth = 250;

    public static SceneObject Build() => Ui.Box("bannerAdapter", Palette.Card.WithAlpha(0.94f))
        .Across(Anchor.Bottom, height: 184, y: 203, Spacing.Margin, Spacing.Margin)
        .With(
            Ui.Group("Info",
                new SceneObject("SongName").Across(Anchor.Top, height: 60, y: -12)
                    .With(Ui.Label("SongNameText", TextLook.Heading.Left).Stretched()),
                Ui.Label("SongAuthor", TextLook.Caption.Left).Across(Anchor.Top, height: 42, y: -68),
                Ui.Label("BestScore", TextLook.Body.Left with { Size = 32 })
                    .Across(Anchor.Bottom, height: 56, y: 14, left: 196))
                .Stretched(left: Inset, right: SwitchWidth + Inset),
            Ui.Row("SongStar", spacing: 6).Sized(168, 56).At(Anchor.BottomLeft, Inset, 14)
                .With(Prizes.Stars.Build(side: 52, Palette.Unlit))
                .With(Prizes.Crowns.Build(side: 52, Palette.Unlit)),
            new SceneObject("Endless").Sized(SwitchWidth, 156).At(Anchor.Right, 14).With(
                State("StateLocked", Palette.Dim, Ui.Icon(Icons.Lock, 60, Palette.Dim)),
                State("StateOpen", Palette.Text, Switch(isOn: true)),
                State("StateClose", Palette.Text, Switch(isOn: false)),
                Ui.RedDot("Reddot").At(Anchor.TopRight, 14)))
        .With(new SongBanner());

    /// <summary>
    /// Each state is stretched over the same area, so SongBanner has to keep just one of them
    /// active.
    /// </summary>
    private static SceneObject State(string name, Color ink, SceneObject sign) =>
        Ui.Box(name, Palette.Raised, radius: 24).Stretched().With(new Button()).With(
            sign.Centred(y: 33),
            Ui.Text("Text", "Endless", TextLook.Tag.Wrapped.In(ink) with { Size = 32 })
                .Across(Anchor.Bottom, height: 74, y: 2, left: 10, right: 10));

    /// <summary>
    /// Draws a sign only; the click belongs to the state box around it. On has a violet to pink
    /// track with the knob at the right, while off uses ink for both colours, which leaves the
    /// track plain.
    /// </summary>
    private static SceneObject Switch(bool isOn) =>
        Ui.Gradient("Track", isOn ? Palette.Violet : Palette.Ink, isOn ? Palette.Pink : Palette.Ink, Shape.Round)
            .Sized(120, 62)
            .With(Ui.Pill("Knob", Palette.Text).Sized(48).At(isOn ? Anchor.Right : Anchor.Left, 8)
                .With(Ui.Icon(Icons.Infinity, 36, Palette.Violet).Centred()));
}
