using Quadrille.Game.Widgets.Kit;
using Quadrille.Host.Graphics;
using Quadrille.Host.Interface;
using Quadrille.Host.Scenes;

namespace Quadrille.Game.Screens.Loading;

internal static class LoadingLayouts
{
    public static SceneObject Overlay() => Ui.Screen(
        Ui.Box("Bg", Color.Black, radius: 0).With(new HitArea()).Stretched(),
        Ui.Spinner("LoadingIcon").Centred(y: 60),
        Ui.Label("Progress", TextLook.Body).Across(Anchor.Centre, 60, y: -50),
        Ui.ProgressBar("Bar", width: 520).Centred(y: -120));

    public static SceneObject SongLoading() => Ui.Screen(
        Ui.Backdrop(),
        new SceneObject("BigImageShow").Sized(720).Centred(y: 200).With(
            Ui.Glow(Palette.Violet.WithAlpha(0.7f), side: 1300).Centred(),
            Ui.Cover("Picture", side: 620, radius: 64).Centred()),
        Ui.Row("Advice", spacing: 20,
            Ui.Icon(Icons.Headphones, 56, Palette.Aqua),
            Ui.Text("Text", "LoadingAdvice", TextLook.Body.In(Palette.Dim)).Fitted())
            .Across(Anchor.Centre, 80, y: -260, Spacing.Margin, Spacing.Margin),
        new SceneObject("LoadingObject").Across(Anchor.Bottom, height: 400).With(
            Ui.Label("ProgressText", TextLook.Title, "0%").Centred(y: 80),
            Ui.ProgressBar("Bar", width: 620, height: 20).Centred()));

    public static SceneObject AdWaiting() => Ui.Screen(
        Ui.Scrim(),
        Ui.Card("Panel",
            Ui.Spinner("Spinner", side: 110).Centred(y: 50),
            Ui.Text("Text", "AdWaiting", TextLook.Note).Across(Anchor.Bottom, 100, y: 30, left: 30, right: 30))
            .Sized(520, 340).Centred());
}
