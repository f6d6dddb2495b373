/*
 * Builds the latency dialog: a track with three moving marks, the step buttons around the delay,
 * and a confirm button. The tree captures the parts that LatencySetting requires and hands them
 * over in its initialiser; that component then moves the marks and writes the delay. The buttons
 * get no handlers here.
 */
using Quadrille.Game.Widgets;
using Quadrille.Game.Widgets.Kit;
using Quadrille.Host.Graphics;
using Quadrille.Host.Input;
using Quadrille.Host.Scenes;
using Quadrille.Host.Text;

namespace Quadrille.Game.Screens.Latency;

internal static class LatencyLayout
{
    private const float Inset = 60;
    private const float TrackHeight = 820;

    /// <summary>The room at each side of the marks, where their names stand.</summary>
    private const float NameWidth = 210;

    /// <summary>
    /// The marks are children of the viewport because LatencySetting places them by shares of its
    /// height: a share of 0.5 in a viewport 700 high gives a Y of -350. The tap's mark stays hidden
    /// until the first tap.
    /// </summary>
    public static SceneObject Build() => Ui.Dialog("SettingLatency", height: 1640, closeName: null,
        Ui.Group(nameof(LatencySetting),
            Ui.Text("Advice", "LatencyAdvice", TextLook.Note)
                .Across(Anchor.Top, 220, y: -150, left: Inset, right: Inset),
            Ui.Box("Track", Palette.Ink).Across(Anchor.Top, TrackHeight, y: -390, left: Inset, right: Inset).With(
                Ui.Group("Viewport",
                    Ui.Box("Lane", Palette.Card, radius: 24).Stretched(left: NameWidth, right: NameWidth),
                    Mark("Content", Palette.Aqua, thickness: 32, "LatencyBeat", Anchor.Left).As(out var beat),
                    Mark("Line", Palette.Text, thickness: 6).As(out var line),
                    Mark("PreLine", Palette.Pink, thickness: 12, "LatencyYourTap", Anchor.Right)
                        .Hidden().As(out var tap))
                .Stretched(top: Spacing.Margin, bottom: Spacing.Margin).As(out var viewport)),
            Ui.Row("Steps", Spacing.Gap,
                StepButton("ButtonMinus", Icons.Minus, Key.Left),
                Ui.Counter("Delay", TextLook.Title.In(Palette.Aqua) with { Size = 72 })
                    .Sized(340, 120).As(out var delay),
                StepButton("ButtonPlus", Icons.Plus, Key.Right)).At(Anchor.Bottom, 310),
            Ui.PrimaryButton("btnConfirm", "Confirm").With(new KeyShortcut(Key.Enter)).At(Anchor.Bottom, Inset))
        .With(new LatencySetting
        {
            DelayText = delay.Require<Label>(),
            Viewport = viewport,
            Line = line,
            PreLine = tap,
            Content = beat,
        }));

    /// <summary>
    /// The object has no height and its bar is centred on it, so its position is the bar's middle
    /// line whatever the thickness. Marks of 6 and 32 at the same time therefore line up.
    /// </summary>
    private static SceneObject Mark(string name, Color color, float thickness) =>
        new SceneObject(name).Across(Anchor.Top, height: 0)
            .With(Ui.Pill("Bar", color).Across(Anchor.Centre, thickness, left: NameWidth, right: NameWidth));

    /// <summary>
    /// The name is 210 - 24 = 186 wide and stands 12 from the edge, which leaves 12 before the bar.
    /// </summary>
    private static SceneObject Mark(string name, Color color, float thickness, string textKey, Anchor side) =>
        Mark(name, color, thickness)
            .With(Ui.Text("Name", textKey, TextLook.Tag.In(color).Wrapped with { Size = 30 })
                .Sized(NameWidth - 24, 110).At(side, 12));

    /// <summary>
    /// The shortcut lets the key work the same button as a press.
    /// </summary>
    private static SceneObject StepButton(string name, string icon, Key key) =>
        Ui.IconButton(name, icon, Spacing.ButtonHeight, Palette.Unlit).With(new KeyShortcut(key));
}
