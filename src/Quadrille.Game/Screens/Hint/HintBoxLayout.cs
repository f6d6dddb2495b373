using Quadrille.Game.Widgets.Kit;
using Quadrille.Host.Graphics;
using Quadrille.Host.Interface;
using Quadrille.Host.Scenes;

namespace Quadrille.Game.Screens.Hint;

internal static class HintBoxLayout
{
    /// <summary>How far a newer line pushes the older ones up: a line's height and a gap, so that none overlap.</summary>
    public const float LineStep = LineHeight + 16;

    private const float LineHeight = 84;

    public static SceneObject Build() => Ui.Screen();

    /// <summary>A raised card of one line, which grows with its text up to the width of the content.</summary>
    public static SceneObject Line() => Ui.Pill("message", Palette.Raised).Sized(0, LineHeight).Centred()
        .With(new Stack(Axis.Horizontal)
        {
            Padding = new Insets(40, 0, 40, 0),
            FitsContent = true,
            MaxLength = Spacing.ContentWidth,
        })
        .With(
            new SceneObject("Rim").Stretched().Unstacked()
                .With(new Shape(Palette.Violet.WithAlpha(0.45f), Shape.Round) { Outline = 3 }),
            Ui.Label("Content", TextLook.Heading.In(Palette.Text) with { Size = 32 }).Fitted());
}
