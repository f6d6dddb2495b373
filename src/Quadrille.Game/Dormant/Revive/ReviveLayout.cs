/*
 * Builds the revive dialog's objects: a row of stars, a radial clock and the button for the video.
 * ReviveWnd finds the clock and the buttons by the names given here, so a name must change in both
 * places.
 */
using Quadrille.Game.Dormant.Widgets;
using Quadrille.Game.Widgets.Kit;
using Quadrille.Host.Graphics;
using Quadrille.Host.Scenes;

namespace Quadrille.Game.Dormant.Revive;

internal static class ReviveLayout
{
    public static readonly Color Green = Color.Hex(0x4CE08A);
    public static readonly Color Red = Color.Hex(0xFF4D5E);

    public static SceneObject Build()
    {
        var stars = Ui.Row("Stars", Spacing.Gap, Prizes.Stars.Build(side: 120, Palette.Unlit)).Centred(y: 180);
        // UIStarList gets the Fill part of each star, in the row's order.
        stars.Add(new UIStarList([.. Prizes.Stars.In(stars).Select(star => star.Part("Fill"))]));
        return Ui.Dialog("Resume", height: 820, Ui.CloseButtonName,
            stars,
            new SceneObject("Clock").With(new Image(Icons.Clock) { Fill = ImageFill.Radial })
                .Sized(240).Centred(y: -50),
            Ui.PrimaryButton("ButtonContinue", "WatchVideo", Icons.Video)
                .Sized(640, Spacing.ButtonHeight).At(Anchor.Bottom, 64));
    }
}
