/*
 * Builds the cards as plain scene objects and leaves their behaviour to others. Rewarded and
 * OneTap each hand a footer to Card, which sets it with the ad label and the promotion's Hero on a
 * Page; the debugger uses the same Page. PromotionCards, RewardCountdown and CoveringPage look
 * parts up by name, such as "ButtonCollect", "Countdown" and "Promotion", so a name changed here
 * must change there too.
 */
using Quadrille.Game.Widgets.Kit;
using Quadrille.Game.Windows;
using Quadrille.Host.Graphics;
using Quadrille.Host.Interface;
using Quadrille.Host.Scenes;

namespace Quadrille.Services.Ads.Cards;

/// <summary>The full-screen cards: one promotion, and under it either a countdown or the way on.</summary>
internal static class CardLayout
{
    private const float CoverSide = 720;

    /// <summary>
    /// A theme's preview is a 9 to 16 portrait, where a song's cover is square.
    /// </summary>
    private static readonly Vector2 PreviewSize = new(450, 800);

    /// <summary>
    /// The countdown and the button take nearly the same place, at 130 and 136 from the bottom, so
    /// the button starts hidden until RewardCountdown swaps the two.
    /// </summary>
    public static SceneObject Rewarded(Promotion promotion) => Card(
        promotion,
        new SceneObject("Countdown").Across(Anchor.Bottom, height: 150, y: 130).With(
            Ui.Text("SecondsLeft", "", TextLook.Heading).Across(Anchor.Top, height: 80, left: 80, right: 80),
            Ui.ProgressBar("Progress", width: 720, height: 20).At(Anchor.Bottom, 20)),
        Ui.PrimaryButton("ButtonCollect", "AdCollect", Icons.Gift).Sized(720, 136).At(Anchor.Bottom, 136)
            .With(new PopIn()).Hidden());

    public static SceneObject OneTap(Promotion promotion) => Card(
        promotion,
        Ui.Text("Advice", "AdTapToContinue", TextLook.Heading.In(Palette.Dim).Wrapped)
            .Across(Anchor.Bottom, height: 150, y: 130, left: 80, right: 80));

    /// <summary>What tells the player that this is an ad.</summary>
    public static SceneObject AdLabel() => Ui.Badge("AdLabel", "AdLabel", Palette.Gold);

    /// <summary>A backdrop with a close button, above the banner.</summary>
    public static SceneObject Page(string name, params IEnumerable<SceneObject> content) =>
        Canvas.FullScreen(name, order: 1)
            .With(Ui.Backdrop())
            .With(content)
            .With(Ui.IconButton(Ui.CloseButtonName, Icons.Close).At(Anchor.TopRight, Spacing.Margin));

    private static SceneObject Card(Promotion promotion, params IEnumerable<SceneObject> footer) => Page(
        "AdCard", [AdLabel().At(Anchor.TopLeft, Spacing.Margin + 8, -68), Hero(promotion), .. footer]);

    /// <summary>
    /// A song's name and author are shown as they are, through Ui.Label, while a theme's name goes
    /// through Ui.Text like the text keys. A new kind of promotion needs its own arm, or building
    /// its card throws.
    /// </summary>
    private static SceneObject Hero(Promotion promotion) => promotion switch
    {
        Promotion.OfSong(var song, var cover) => Hero(
            "AdSongHeadline",
            Picture(cover, new Vector2(CoverSide)),
            Ui.Label("Title", TextLook.Title, song.Name),
            Ui.Label("Detail", TextLook.Body, song.Author)),
        Promotion.OfTheme(var theme) => Hero(
            "AdThemeHeadline",
            Picture(SpriteManager.GetSprite(theme.ImageName), PreviewSize),
            Ui.Text("Title", theme.Name, TextLook.Title),
            Ui.Text("Detail", "AdThemeDetail", TextLook.Body)),
        _ => throw new ArgumentOutOfRangeException(nameof(promotion)),
    };

    /// <summary>
    /// The detail line takes 60 from 68 up, which ends at 128, just short of the title at 130.
    /// Making it taller means moving the title.
    /// </summary>
    private static SceneObject Hero(string headlineKey, SceneObject picture, SceneObject title, SceneObject detail) =>
        Ui.HeroCard(
                "Promotion",
                Ui.Text("Headline", headlineKey, TextLook.Heading.In(Palette.Gold))
                    .Across(Anchor.Top, height: 80, y: -64, left: 60, right: 60),
                picture.Centred(y: 50),
                title.Across(Anchor.Bottom, height: 90, y: 130, left: 60, right: 60),
                detail.Across(Anchor.Bottom, height: 60, y: 68, left: 60, right: 60))
            .Sized(Spacing.ContentWidth, 1340).Centred(y: 90).With(new PopIn());

    /// <summary>
    /// Negative insets let the shadow reach out past the face: around a cover of 720 it is 768
    /// wide.
    /// </summary>
    private static SceneObject Picture(Sprite sprite, Vector2 size) => new SceneObject("Picture") { Size = size }.With(
        new SceneObject("Shadow").With(new Shape(Palette.Ink.WithAlpha(0.5f), 72) { Softness = 64 })
            .Stretched(left: -24, right: -24, bottom: -48),
        new SceneObject("Face").With(new Shape(Color.White, Spacing.Corner) { Picture = sprite }).Stretched());
}
