using Quadrille.Game.Widgets.Kit;
using Quadrille.Host.Interface;
using Quadrille.Host.Scenes;

namespace Quadrille.Game.Screens.Hint;

internal static class HintBoxLayout
{
    public static SceneObject Build() => Ui.Screen();

    public static SceneObject Line() => Ui.Pill("message", Palette.Text).Sized(0, 88).Centred()
        .With(new Stack(Axis.Horizontal)
        {
            Padding = new Insets(40, 0, 40, 0),
            FitsContent = true,
            MaxLength = Spacing.ContentWidth,
        })
        .With(Ui.Label("Content", TextLook.Heading.In(Palette.Ink) with { Size = 34 }).Fitted());
}
