/*
 * Builds the tree that GamePlayWnd works on, in two groups: "GamePlay" for the run and
 * "WaitForInput" for the time before it. Each group is made of panels that start hidden and slide
 * in from their own side when the window asks for them. Order matters within a group, since later
 * children are drawn over earlier ones. Names matter too, because the window, PrizeTrack and the
 * effects find their parts by them.
 */
using Quadrille.Game.Core;
using Quadrille.Game.Effects;
using Quadrille.Game.Widgets;
using Quadrille.Game.Widgets.Kit;
using Quadrille.Host.Animation;
using Quadrille.Host.Graphics;
using Quadrille.Host.Input;
using Quadrille.Host.Interface;
using Quadrille.Host.Scenes;

namespace Quadrille.Game.Screens.Play;

/// <summary>What shows during a song has all its sprites before all its texts, which makes two draw calls.</summary>
internal static class PlayLayout
{
    /// <summary>
    /// One heart more than GamePlayWnd.BoughtHearts, because UpdateHeartsCount shows one on top of
    /// the spare ones. Raising the bought number alone would leave a heart with no place on the
    /// screen.
    /// </summary>
    public const int Hearts = 3;

    private const float BarY = -84;

    /// <summary>
    /// Over the key hints and under the line. A failed run stops with the tile to play again at the line, so the
    /// tiles still to be played all lie above it.
    /// </summary>
    private const float EndGameLift = 250;
    private static readonly Color Smoke = Palette.Ink.WithAlpha(0.6f);
    /// <summary>
    /// The colour of an empty place, for hearts as for stars and crowns, which a fill then covers.
    /// </summary>
    private static readonly Color Unwon = Color.Hex(0x5B5494);

    public static SceneObject Build() => Ui.Screen(
        Ui.Group("GamePlay",
            // First, so that the counter's shade darkens the field and leaves the score and the stars bright.
            CountdownLook.Panel("moveTop",
                Ui.Box("BlackMask", Smoke, radius: 0).Stretched().With(CountdownLook.Number("TextCounter"))),
            new SceneObject("Shade").Across(Anchor.Top, height: 220)
                .With(new Shape(Palette.Ink.WithAlpha(0.7f)) { EndColor = Palette.Ink.WithAlpha(0) }),
            Ui.IconButton("ButtonPause", Icons.Pause, side: 96).At(Anchor.TopLeft, 36)
                .With(new EventMessageDispatcher(GameMessageType.GAME_PAUSE), new KeyShortcut(Key.Escape)),
            Ui.HiddenPanel("moveRight", AnimDirection.Right, Enumerable.Range(0, Hearts).Select(Heart)),
            Ui.HiddenPanel("moveUp", AnimDirection.Up, Track(), Coins(), MissText()),
            PopEffectLayout.Build("PopEffect").At(Anchor.Top, 0, -376).With(Score()),
            SpeedupNote(),
            Ui.HiddenPanel("moveLeft", AnimDirection.Left,
                Ui.SecondaryButton("BtnEndGame", "EndGame", Icons.Flag, TextLook.Heading with { Size = 34 })
                    .Sized(330, 96).At(Anchor.Bottom, 0, EndGameLift))),
        Ui.Group("WaitForInput",
            Ui.HiddenPanel("moveLeft", AnimDirection.Left,
                Ui.IconButton("ButtonHome", Icons.Home, side: 96).At(Anchor.TopLeft, 36)),
            Ui.HiddenPanel("moveRight", AnimDirection.Right, HeartButton()),
            Ui.HiddenPanel("moveDown", AnimDirection.Down, SongBannerLayout.Build())));

    /// <summary>
    /// The width has to be PrizeTrack.Length, since the track places its icons by that number. The
    /// height is 0, so bar and icons line up on one axis. Stars and crowns are both built, and
    /// Reset switches on the set that the mode needs.
    /// </summary>
    private static SceneObject Track() => new SceneObject("PerfectCrowns")
        .Sized(PrizeTrack.Length, 0).At(Anchor.Top, 0, BarY)
        .With(Ui.GoldBar("Progress", Color.White.WithAlpha(0.24f)).Across(Anchor.Centre, height: 16))
        .With(OnTrack(Prizes.Stars))
        .With(OnTrack(Prizes.Crowns))
        .With(new PrizeTrack());

    private static IEnumerable<SceneObject> OnTrack(Prizes prizes) =>
        prizes.Build(side: 72, Unwon)
            .Select(prize => prize.At(Anchor.Left).Pivoted(0.5f, 0.5f).With(new ScalePop(peak: 1.5f, rest: 1.15f)));

    /// <summary>
    /// Hearts stand 66 apart, one below the other: -54, -120, -186. The dull icon stays as the
    /// empty place while the pink fill on top comes and goes.
    /// </summary>
    private static SceneObject Heart(int index) =>
        Ui.Icon(Icons.Heart, 60, Unwon, $"Heart_{index}").At(Anchor.TopRight, -42, -54 - 66 * index).With(
            Ui.Icon(Icons.Heart, 60, Palette.Pink, "Fill").Centred().With(new Animator()
                .State("Hide", heart => heart.FadeTo(0, 0))
                .State("Gained", heart => heart.ScaleTo(0.2f, 0).FadeTo(1, 0).ScaleTo(1, 0.35f, Ease.OutBack))
                .State("Lost", heart => heart.ScaleTo(2.2f, 0.35f).With().FadeTo(0, 0.35f))
                .OnFlag("Show", whenSet: "Gained", whenCleared: "Lost")));

    /// <summary>
    /// The label reads its number from BoughtHearts, so the offer matches what the reward gives.
    /// </summary>
    private static SceneObject HeartButton() =>
        Ui.Gradient("HeartBtn", Palette.Violet, Palette.Pink, Shape.Round).Sized(256, 96).At(Anchor.TopRight, -24, -280)
            .With(new Button(), Stack.Row(spacing: 12, Alignment.Centre))
            .With(
                Ui.Icon(Icons.Video, 52),
                Ui.Label("Text", TextLook.Heading, $"+{GamePlayWnd.BoughtHearts}").Fitted(),
                Ui.Icon(Icons.Heart, 48));

    /// <summary>
    /// The text starts at 76 to clear the icon, which takes up 12 to 64.
    /// </summary>
    private static SceneObject Coins() => Ui.Pill("TotalCoin", Smoke).Sized(200, 72).At(Anchor.TopLeft, 36, -170).With(
        Ui.Icon(Icons.Coin, 52).At(Anchor.Left, 12),
        Ui.Counter("Text", TextLook.Heading.Left.In(Palette.Gold)).Stretched(left: 76));

    /// <summary>
    /// The pop is on the parent and so scales the label with it. GamePlayWnd looks up the two by
    /// separate names.
    /// </summary>
    private static SceneObject Score() => new SceneObject("TotalScore").At(0, 138)
        .With(new ScalePop(peak: 1.12f, rest: 1))
        .With(Ui.Counter("ScoreText", TextLook.Huge.OverField with { Size = 148 }));

    /// <summary>
    /// Lives in the "moveUp" panel, so it is out of sight whenever that is. ShowMissText needs an
    /// effect on this same object.
    /// </summary>
    private static SceneObject MissText() => Ui.Label("missPopText", TextLook.Heading.OverField.In(Palette.Pink))
        .Sized(760, 70).At(Anchor.Top, 0, -520).Hidden().With(new EffectNormal());

    /// <summary>
    /// Hidden until ShowPopSpeedup plays its effect, with a stay of 1.3 seconds set here. The
    /// margins leave 580 of the 680 for the text.
    /// </summary>
    private static SceneObject SpeedupNote() =>
        Ui.Gradient("SpeedupNote", Palette.Violet, Palette.Pink, Shape.Round).Sized(680, 150).Centred(y: 160).Hidden()
            .With(new EffectNormal { StaySeconds = 1.3f })
            .With(Ui.Text("Text", "SpeedUp", TextLook.Title with { Size = 72 }).Stretched(left: 50, right: 50));
}
