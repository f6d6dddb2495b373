/*
 * Builds the scene trees of the developers' panel: the page, one row per action and two floating
 * tools. A component receives its parts through its constructor, so each tree first captures them
 * with As and only then adds the component in a later With. The object names inside Panel form the
 * paths that DebugWnd looks up, so a rename must be made in both places.
 */
using Quadrille.Game.Widgets.Kit;
using Quadrille.Host.Interface;
using Quadrille.Host.Scenes;
using Quadrille.Host.Text;

namespace Quadrille.Game.Screens.DebugPanel;

/// <summary>These are for developers, so their texts do not follow the language.</summary>
internal static class DebugLayouts
{
    /// <summary>
    /// Serves as the strip's height and as the list's bottom inset, so the help line does not cover
    /// the last rows.
    /// </summary>
    private const float HelpHeight = 110;
    private const float RowHeight = 104;

    /// <summary>The currency bar stays in view above it, to show what an action adds.</summary>
    public static SceneObject Panel() => Ui.Screen(Ui.Group("Page",
        Ui.Label("Title", TextLook.Title.Left, "Debug").Across(Anchor.Top, Spacing.PageHeader, left: 48, right: 160),
        Ui.IconButton("CloseBtn", Icons.Close, side: 96).At(Anchor.TopRight, -Spacing.Margin, -17),
        Ui.ScrollColumn("Scroll View", "Content", spacing: 12).Stretched(top: Spacing.PageHeader, bottom: HelpHeight),
        Ui.Column("Gate", Spacing.Margin,
            Ui.Icon(Icons.Lock, 160, Palette.Dim),
            Ui.TextField("InputField", Ui.Label("Placeholder", TextLook.Body.Left.In(Palette.Dim), "Access code"))
                .Sized(640, Spacing.ButtonHeight),
            Ui.PrimaryButton("OrderBtn", "Confirm")).Sized(640, 900).Centred(),
        new SceneObject("HelpGroup").Across(Anchor.Bottom, HelpHeight)
            .With(Ui.Label("Help", TextLook.Heading.In(Palette.Gold)).Stretched(Spacing.Margin, right: Spacing.Margin)))
        .Stretched(top: Spacing.TopBar));

    /// <summary>
    /// The label starts at width 0 and is flexible, so it takes what the 400 wide input and the
    /// button leave of the row.
    /// </summary>
    public static SceneObject Item() => Ui.Card("Item",
            Ui.Label("Text", TextLook.Body.Left).Sized(0, RowHeight).Flexible().As(out var label),
            Ui.TextField("Input", face: Palette.Ink).Sized(400, Spacing.Target).As(out var input),
            Ui.IconButton("Run", Icons.Play, Spacing.Target, Palette.Violet).As(out var button))
        .Sized(Spacing.ContentWidth, RowHeight)
        .With(new Stack(Axis.Horizontal, Spacing.Gap) { Padding = new Insets(36, 0, 16, 0) })
        .With(new DebugItem(label.Require<Label>(), button.Require<Button>(), input.Require<TextBox>()));

    /// <summary>
    /// The label is captured while the first With runs, which is why the component that needs it is
    /// added afterwards.
    /// </summary>
    public static SceneObject FrameRate() =>
        Ui.Box(nameof(DebugFps), Palette.Raised, radius: 24).Sized(420, 280).At(Anchor.TopLeft, Spacing.Gap, -300)
            .With(Ui.Counter("Text", TextLook.Caption.Left.In(Palette.Aqua)).Stretched(left: 28).As(out var text))
            .With(new DebugFps(text.Require<Label>()));

    /// <summary>
    /// The text between the two arrows is the flexible part, so the buttons keep their size however
    /// long it gets.
    /// </summary>
    public static SceneObject LanguageSwitcher() => Ui.Pill(nameof(DebugLanguage), Palette.Violet)
        .Sized(720, 120).Centred().With(
            Ui.IconButton("SwitchDown", Icons.Back, Spacing.Target),
            Ui.Label("Text", TextLook.Heading).Sized(0, Spacing.Target).Flexible().As(out var text),
            Ui.IconButton("SwitchUp", Icons.ChevronRight, Spacing.Target),
            Ui.IconButton("Close", Icons.Close, Spacing.Target))
        .With(new HitArea(), new Stack(Axis.Horizontal, 16) { Padding = Insets.Sides(16) })
        .With(new DebugLanguage(text.Require<Label>()));
}
