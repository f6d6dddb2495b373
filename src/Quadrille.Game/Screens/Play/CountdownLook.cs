using Quadrille.Game.Widgets;
using Quadrille.Game.Widgets.Kit;
using Quadrille.Host.Graphics;
using Quadrille.Host.Scenes;

namespace Quadrille.Game.Screens.Play;

internal static class CountdownLook
{
    private const float Side = 380;

    /// <summary>How far a countdown rises into its place. From below, it never crosses the score and the stars.</summary>
    private const float Rise = 80;

    /// <summary>A ring around the number of a countdown, clear of the line that the player watches.</summary>
    public static SceneObject Number(string name) => Ui.Pill("Dial", Palette.Ink.WithAlpha(0.72f))
        .Sized(Side).Centred(y: 140)
        .With(new Shape(Palette.Aqua, Shape.Round) { Outline = 10, EndColor = Palette.Violet })
        .With(Ui.Label(name, TextLook.Huge with { Size = 170 }).Stretched(left: 36, right: 36)
            .With(new ScalePop(peak: 1.25f, rest: 1)));

    /// <summary>A countdown's panel, which begins out of sight and is switched off whenever it is.</summary>
    public static SceneObject Panel(string name, params IEnumerable<SceneObject> children) => Ui.Group(name, children)
        .With(new GuiRectAnim(AnimDirection.Custom)
        {
            HideOffset = new Vector2(0, -Rise),
            HideImmediatelyAtAwake = true,
            DisableObjectOnHide = true,
        });
}
