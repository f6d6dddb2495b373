/*
 * Builds the object trees for the counters at the top of the menus and the tabs at the bottom. The
 * object names are a contract: UIResourceBar finds its counters by their root names,
 * UIResourceItem finds "value" in them, and UIMainMenu finds the tabs by theirs. Rename one only
 * together with its lookup.
 */
using Quadrille.Game.Widgets.Kit;
using Quadrille.Host.Graphics;
using Quadrille.Host.Interface;
using Quadrille.Host.Scenes;

namespace Quadrille.Game.Screens.Bars;

internal static class BarLayouts
{
    /// <summary>
    /// The coin counter has the larger share of the width, 42 against 26, as its label leaves 90 at
    /// the right for the add icon. The Button is on the whole counter.
    /// </summary>
    public static SceneObject ResourceBar() => Ui.Row("UIResourceBar", spacing: 30,
            Counter("StarRoot", Icons.Star, Palette.Gold).Flexible(26),
            Counter("CrownRoot", Icons.Crown, Palette.Pink).Flexible(26),
            Counter("CoinRoot", Icons.Coin, Color.White, roomAtRight: 90).Flexible(42).With(new Button())
                .With(Ui.Pill("btnAdd", Palette.Violet).Sized(60).At(Anchor.Right, 14)
                    .With(Ui.Icon(Icons.Plus, 42).Centred())))
        .Across(Anchor.Top, Spacing.Target, y: -34, Spacing.Margin, Spacing.Margin);

    public static SceneObject MainMenu() =>
        Ui.Box("UIMainMenu", Palette.Bar, radius: 0).Across(Anchor.Bottom, Spacing.TabBar)
            .With(Stack.Row(), new HitArea(), new ToggleGroup())
            .With(
                Ui.Box("Edge", Palette.Raised, radius: 0).Across(Anchor.Top, height: 2).Unstacked(),
                Tab("LevelToggle", Icons.Home, "TabHome"),
                Tab("ShopToggle", Icons.Themes, "TabThemes"),
                Tab("SearchToggle", Icons.Search, "TabSearch"),
                Tab("SettingsToggle", Icons.Settings, "TabSettings"));

    private static SceneObject Counter(string name, string icon, Color tint, float roomAtRight = 20) =>
        Ui.Pill(name, Palette.Card).Sized(0, Spacing.Target).With(
            Ui.Icon(icon, 58, tint).At(Anchor.Left, 22),
            Ui.Label("value", TextLook.Heading.Left).Stretched(left: 100, right: roomAtRight));

    /// <summary>
    /// Starts in the unselected look with no dot; UIMainMenuToggle then switches the three objects.
    /// </summary>
    private static SceneObject Tab(string name, string icon, string textKey)
    {
        var selected = TabLook("Selected", icon, textKey, Palette.Text, Palette.Violet.WithAlpha(0.3f));
        var unselected = TabLook("Unselected", icon, textKey, Palette.Dim, Color.Clear);
        var dot = Ui.RedDot("RedPoint").Centred(36, 54).Hidden();
        return new SceneObject(name).Sized(0, Spacing.TabBar).Flexible()
            .With(new Toggle(), new UIMainMenuToggle(selected.Hidden(), unselected, dot))
            .With(selected, unselected, dot);
    }

    /// <summary>
    /// Both looks share these measures and differ in colour, so the icon and text stay put when a
    /// tab is selected.
    /// </summary>
    private static SceneObject TabLook(string name, string icon, string textKey, Color color, Color face) =>
        Ui.Group(name,
            Ui.Pill("Face", face).Sized(130, 76).Centred(y: 28).With(Ui.Icon(icon, 52, color).Centred()),
            Ui.Text("Text", textKey, TextLook.Tag.In(color) with { Size = 28 })
                .Across(Anchor.Bottom, 50, y: 18, left: 6, right: 6));
}
