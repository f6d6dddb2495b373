/*
 * Builds the object trees for the loading overlay, the song's loading screen and the wait for an
 * ad. The part names are a contract with the windows, which look up "Bg", "Bar",
 * "BigImageShow/Picture" and the like by path, so a rename has to be made on both sides.
 */
using Quadrille.Game.Widgets.Kit;
using Quadrille.Host.Animation;
using Quadrille.Host.Graphics;
using Quadrille.Host.Interface;
using Quadrille.Host.Scenes;

namespace Quadrille.Game.Screens.Loading;

internal static class LoadingLayouts
{
    private const float DanceSeconds = 0.45f;

    private static readonly Color[] TileColors = [Palette.Violet, Palette.Pink, Palette.Aqua, Palette.Gold];

    public static SceneObject Overlay() => Ui.Screen(
        Ui.Box("Bg", Color.Black, radius: 0).With(new HitArea()).Stretched(),
        Ui.Spinner("LoadingIcon").Centred(y: 60),
        Ui.Label("Progress", TextLook.Body).Across(Anchor.Centre, 60, y: -50),
        Ui.ProgressBar("Bar", width: 520).Centred(y: -120));

    /// <summary>
    /// The picture starts hidden over the dancing tiles. LoadingWnd switches it on when it is given
    /// a sprite, and hides tiles and picture together through BigImageShow.
    /// </summary>
    public static SceneObject SongLoading() => Ui.Screen(
        Ui.Backdrop(),
        new SceneObject("BigImageShow").Sized(720).Centred(y: 200).With(
            Ui.Glow(Palette.Violet.WithAlpha(0.7f), side: 1300).Centred(),
            Ui.Row("Tiles", spacing: 28, TileColors.Select(DancingTile)).Centred(),
            Ui.Cover("Picture", side: 620, radius: 64).Centred().Hidden()),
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

    /// <summary>Neighbours go up and down against each other.</summary>
    private static SceneObject DancingTile(Color color, int column)
    {
        // Column 0 starts at -70 and column 1 at 70, and each first moves to its opposite, so
        // neighbours cross midway. The second move ends at the start, so the loop repeats without
        // a jump, every 0.9 seconds.
        var start = new Vector2(0, column % 2 == 0 ? -70 : 70);
        var dance = new Animator { FirstState = "dance" }.State("dance", steps => steps
            .MoveTo(-start, DanceSeconds, Ease.InOutSine).MoveTo(start, DanceSeconds, Ease.InOutSine).Loop()
            .RealTime());
        var tile = Ui.Gradient("Tile", Color.Lerp(color, Color.White, 0.3f), color).Sized(130, 260).With(dance);
        // The column is as tall as the whole dance: a tile of 260 that moves 70 either way covers
        // 400.
        return new SceneObject("Column").Sized(130, 400).With(tile.Centred(start.X, start.Y));
    }
}
