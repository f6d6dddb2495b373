using Quadrille.Game.Widgets.Kit;
using Quadrille.Host.Interface;
using Quadrille.Host.Scenes;

namespace Quadrille.Game.Screens.Hint;

internal static class HintBoxLayout
{
    /// <summary>Just under the 50 units by which a newer line pushes it up, so that lines never overlap.</summary>
    private const float LineHeight = 48;

    public static SceneObject Build() => Ui.Screen();

    public static SceneObject Line() => Ui.Pill("message", Palette.Text).Sized(0, LineHeight).Centred()
        .With(new Stack(Axis.Horizontal)
        {
            Padding = new Insets(32, 0, 32, 0),
            FitsContent = true,
            MaxLength = Spacing.ContentWidth,
        })
        .With(Ui.Label("Content", TextLook.Heading.In(Palette.Ink) with { Size = 30 }).Fitted());
}
