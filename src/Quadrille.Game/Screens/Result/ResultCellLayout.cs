/*
 * Builds the result screen's main cell: song name, prizes, score, chest and coins on a card with
 * confetti behind them. UISettlement is attached to the whole cell and ResultChest to the chest
 * alone. Podium rearranges the prizes that Prizes builds, while NewBest, Chest and Confetti each
 * make one piece of the card. Part names and animation states are looked up by other code, so they
 * must stay in step with it.
 */
using System.Numerics;
using Quadrille.Game.Screens.Songs;
using Quadrille.Game.Widgets;
using Quadrille.Game.Widgets.Kit;
using Quadrille.Host;
using Quadrille.Host.Animation;
using Quadrille.Host.Graphics;
using Quadrille.Host.Interface;
using Quadrille.Host.Scenes;

namespace Quadrille.Game.Screens.Result;

internal static class ResultCellLayout
{
    public const float Height = 537;

    private const float ChestSide = 160;

    /// <summary>
    /// Confetti comes first among the card's children, ahead of the texts and prizes. The star and
    /// crown podiums share one spot.
    /// </summary>
    public static SceneObject Build() => SongListLayout.Cell(nameof(UISettlement), Ui.HeroCard("Card",
            Confetti(),
            Ui.Label("SongName", TextLook.Heading).Across(Anchor.Top, 64, y: -26, Spacing.Margin, Spacing.Margin),
            new SceneObject("Prizes").At(Anchor.Top, 0, -206).With(Podium(Prizes.Stars)).With(Podium(Prizes.Crowns)),
            new SceneObject("Score").At(Anchor.Top, 0, -366).With(
                Ui.Label("BeatScore", TextLook.Huge),
                NewBest().Pivoted(1, 0.5f),
                Chest().Pivoted(0, 0)),
            Ui.Row("Coins", spacing: 10,
                Ui.Icon(Icons.Coin, 48),
                Ui.Label("CoinNum", TextLook.Heading with { Size = 38 }).Fitted())
                .At(Anchor.Bottom, 0, 50))
            .Stretched())
        .With(new UISettlement());

    /// <summary>Three in a row, with the middle one larger and higher.</summary>
    private static IEnumerable<SceneObject> Podium(Prizes prizes) =>
        prizes.Build(side: 1, Palette.Ink.WithAlpha(0.38f)).Select((prize, place) =>
        {
            // Build was asked for a side of 1 only because the real size is set here, by place.
            var side = place == 1 ? 168 : 132;
            var glow = Ui.Icon(Icons.Glow, side * 2, prizes.Lit.WithAlpha(0.4f), "Glow").Centred();
            // Fill is the part that marks a prize as won. The glow is its child, so it shows,
            // hides and pops together with it.
            prize.Part("Fill").With(new ScalePop(peak: 1.66f, rest: 1.1f)).With(glow);
            // Places 0, 1 and 2 stand at x = -176, 0 and 176, with the middle one 18 - (-8) = 26
            // higher than its neighbours.
            return prize.Sized(side).At((place - 1) * 176, place == 1 ? 18 : -8);
        });

    /// <summary>
    /// The width starts at 0 because the stack fits it to the text. Padding of 26 on both sides and
    /// a limit of 280 leave at most 228 for a long translation.
    /// </summary>
    private static SceneObject NewBest() => Ui.Pill("NewBest", Palette.Pink).Sized(0, 62)
        .With(new Stack(Axis.Horizontal) { Padding = Insets.Sides(26), FitsContent = true, MaxLength = 280 })
        .With(Ui.Text("Text", "NewBest", TextLook.Tag with { Size = 30 }).Fitted());

    /// <summary>
    /// ResultChest hides ChestClose, which carries the button, and shows ChestOpen in its place.
    /// The closed chest waits 1.6 seconds, rocks for 0.08 + 0.14 + 0.1 = 0.32 and starts again. The
    /// opening takes 0.15 + 0.25 = 0.4 seconds, the same as ResultChest's OpeningSeconds, so change
    /// the two together. The tag takes its number from the constant that is paid out.
    /// </summary>
    private static SceneObject Chest() => new SceneObject("ChestBox").Sized(240, 200).With(
            Ui.Group("ChestClose",
                Ui.Icon(Icons.ChestClosed, ChestSide).Centred(x: 16, y: 8).With(new Animator { FirstState = "beckon" }
                    .State("beckon", chest =>
                        chest.Wait(1.6f).RotateTo(7, 0.08f).RotateTo(-7, 0.14f).RotateTo(0, 0.1f).Loop())),
                Ui.Pill("RewardTag", Palette.Ink.WithAlpha(0.55f)).Sized(164, 54).Centred(x: 16, y: -94)
                    .With(Stack.Row(spacing: 8, Alignment.Centre))
                    .With(
                        Ui.Icon(Icons.Video, 36, Palette.Gold),
                        Ui.Label("Text", TextLook.Tag.In(Palette.Gold) with { Size = 30 }, $"+{ResultChest.Coins}")
                            .Fitted()))
                .With(new Button()),
            Ui.Icon(Icons.ChestOpen, ChestSide, name: "ChestOpen").Centred(x: 16, y: 8).Hidden().With(new Animator()
                .State("chest_open", chest => chest.ScaleTo(1.35f, 0.15f).ScaleTo(1, 0.25f, Ease.OutBack))))
        .With(new ResultChest());

    /// <summary>
    /// The emitter starts switched off and waits for other code to turn it on. The capacity of 160
    /// covers a full show: a burst of 70, plus 50 a second living up to 1.5 seconds, is 145 pieces
    /// at once.
    /// </summary>
    private static SceneObject Confetti() => Ui.Group("Confetti", new SceneObject("Emitter").Centred().With(
        new ParticleEmitter(new ParticleLook(Engine.Art.Sprite(Icons.Confetti))
        {
            Capacity = 160,
            BurstCount = 70,
            Rate = 50,
            Area = new Vector2(880, 380),
            Seconds = new Interval(0.9f, 1.5f),
            Speed = new Interval(60, 320),
            Spread = 140,
            Gravity = new Vector2(0, -420),
            Scale = new Interval(0.5f, 0.9f),
            Spin = 420,
            FadeIn = 0.1f,
            Palette = [Palette.Gold, Palette.Pink, Palette.Aqua, Palette.Text],
        })
        { IsEmitting = false })).With(new Clip());
}
