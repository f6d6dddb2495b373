/*
 * Builds the debug console and the debug settings popup from the same kind of card. The names of
 * the buttons must match those that DebugConsole and SettingsDebug look up when they are created.
 */
using Quadrille.Game.Widgets;
using Quadrille.Game.Widgets.Kit;
using Quadrille.Host.Interface;
using Quadrille.Host.Scenes;

namespace Quadrille.Game.Dormant.Debugging;

internal static class DebuggingLayouts
{
    /// <summary>
    /// The width of a row; the card itself is wider by a margin on either side.
    /// </summary>
    private const float Width = 760;

    /// <summary>
    /// The inner objects are caught with As while the tree is built, because the component added at
    /// the end needs them.
    /// </summary>
    public static SceneObject Console() => Ui.Screen(Ui.HiddenPanel("RootPanel", AnimDirection.Up, Sheet("Sheet",
            Ui.TextField("InputField", face: Palette.Ink).Sized(Width, Spacing.ButtonHeight).As(out var input),
            Ui.PrimaryButton("ButtonOk", "Confirm"),
            Ui.SecondaryButton("ButtonClose", "Close"))).As(out var panel))
        .With(new DebugConsole(panel.Require<GuiRectAnim>(), input.Require<TextBox>()));

    /// <summary>
    /// SettingsDebug writes the labels of ButtonGui and ButtonLeaks itself, since they change with
    /// each press. It also hides the popup and the notice when it is created.
    /// </summary>
    public static SceneObject Settings() => Ui.Screen(
            Sheet("Popup",
                Ui.Label("Question", TextLook.Heading, "Clear all stored data?").Sized(Width, Spacing.Target),
                Ui.PrimaryButton("ButtonOk", "Confirm"),
                Ui.SecondaryButton("ButtonNo", "NotNow"),
                Ui.SecondaryButton("ButtonGui", textKey: "").Sized(Width, Spacing.ButtonHeight),
                Ui.SecondaryButton("ButtonLeaks", textKey: "").Sized(Width, Spacing.ButtonHeight)).As(out var popup),
            Sheet("PrefsCleared", Ui.Label("Text", TextLook.Heading, "Data cleared").Sized(Width, Spacing.Target))
                .As(out var notice),
            new SceneObject("DetectLeaks").Hidden().As(out var leakDetector))
        .With(new SettingsDebug(popup, notice, leakDetector));

    /// <summary>
    /// The height of 0 is no final size: the stack fits the card to its rows.
    /// </summary>
    private static SceneObject Sheet(string name, params IEnumerable<SceneObject> rows) => Ui.Card(name, rows)
        .Sized(Width + 2 * Spacing.Margin, 0).Centred().With(new HitArea())
        .With(new Stack(Axis.Vertical, Spacing.Gap) { Padding = new Insets(40, 40, 40, 40), FitsContent = true });
}
