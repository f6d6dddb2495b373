using Quadrille.Game.Widgets.Kit;
using Quadrille.Host.Graphics;
using Quadrille.Host.Interface;
using Quadrille.Host.Scenes;

namespace Quadrille.Game.Screens.Play;

/// <summary>The song's card, which fits between the key hints and the start tile.</summary>
internal static class SongBannerLayout
{
    private const float Inset = 36;
    private const float SwitchWidth = 250;

    public static SceneObject Build() => Ui.Box("bannerAdapter", Palette.Card.WithAlpha(0.94f))
        .Across(Anchor.Bottom, height: 222, y: 156, Spacing.Margin, Spacing.Margin)
        .With(
            Ui.Group("Info",
                new SceneObject("SongName").Across(Anchor.Top, height: 64, y: -20)
                    .With(Ui.Label("SongNameText", TextLook.Heading.Left with { Size = 46 }).Stretched()),
                Ui.Label("SongAuthor", TextLook.Caption.Left).Across(Anchor.Top, height: 44, y: -84),
                Ui.Label("BestScore", TextLook.Body.Left with { Size = 32 })
                    .Across(Anchor.Bottom, height: 56, y: 22, left: 196))
                .Stretched(left: Inset, right: SwitchWidth + Inset),
            Ui.Row("SongStar", spacing: 6).Sized(168, 56).At(Anchor.BottomLeft, Inset, 22)
                .With(Prizes.Stars.Build(side: 52, Palette.Unlit))
                .With(Prizes.Crowns.Build(side: 52, Palette.Unlit)),
            new SceneObject("Endless").Sized(SwitchWidth, 182).At(Anchor.Right, Spacing.Gap).With(
                State("StateLocked", Palette.Dim, Ui.Icon(Icons.Lock, 60, Palette.Dim)),
                State("StateOpen", Palette.Text, Switch(isOn: true)),
                State("StateClose", Palette.Text, Switch(isOn: false)),
                Ui.RedDot("Reddot").At(Anchor.TopRight, 14)))
        .With(new SongBanner());

    private static SceneObject State(string name, Color ink, SceneObject sign) =>
        Ui.Box(name, Palette.Raised, radius: 24).Stretched().With(new Button()).With(
            sign.Centred(y: 32),
            Ui.Text("Text", "Endless", TextLook.Tag.Wrapped.In(ink) with { Size = 32 })
                .Across(Anchor.Bottom, height: 76, y: 8, left: 10, right: 10));

    private static SceneObject Switch(bool isOn) =>
        Ui.Gradient("Track", isOn ? Palette.Violet : Palette.Ink, isOn ? Palette.Pink : Palette.Ink, Shape.Round)
            .Sized(132, 72)
            .With(Ui.Pill("Knob", Palette.Text).Sized(56).At(isOn ? Anchor.Right : Anchor.Left, 8)
                .With(Ui.Icon(Icons.Infinity, 40, Palette.Violet).Centred()));
}
