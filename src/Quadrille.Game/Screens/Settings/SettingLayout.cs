/*
 * Builds the settings page as a column of cards, one per setting, in three groups. Each row
 * carries a UISettingItem with its SettingItemType; SettingWnd collects these from "RootParent",
 * and through them sets switches and values and receives taps. Adding a row here makes it appear,
 * but its behaviour comes from a case in SettingWnd.
 */
using Quadrille.Game.Screens.Songs;
using Quadrille.Game.Widgets.Kit;
using Quadrille.Host.Graphics;
using Quadrille.Host.Interface;
using Quadrille.Host.Scenes;
using Quadrille.Host.Text;

namespace Quadrille.Game.Screens.Settings;

internal static class SettingLayout
{
    private const float RowHeight = 160;
    private const float RowInset = 32;
    private const float BadgeSide = 96;

    public static SceneObject Build() => Ui.Screen(Ui.Group("Page",
        Ui.Text("Title", "TabSettings", TextLook.Title.Left).Across(Anchor.Top, Spacing.PageHeader, left: 8),

        // As a tab the page has nothing to go back to.
        Ui.IconButton("BtnClose", Icons.Close).At(Anchor.TopRight).Hidden(),
        Ui.Column("RootParent", Spacing.Gap,
            SwitchRow(SettingItemType.Sound, "SettingSound", Icons.Sound, Palette.Pink),
            SwitchRow(SettingItemType.Music, "SettingMusic", Icons.Music, Palette.Pink),
            SwitchRow(SettingItemType.Vibrate, "SettingVibration", Icons.Vibration, Palette.Pink),
            SectionBreak(),
            LinkRow(SettingItemType.Languages, "SettingLanguage", Icons.Language, Palette.Aqua),
            LinkRow(SettingItemType.Latency, "SettingLatency", Icons.Latency, Palette.Aqua, showsValue: false),
            SectionBreak(),
            LinkRow(SettingItemType.Rateus, "SettingRateUs", Icons.Rate, Palette.Gold, showsValue: false),
            VersionRow()).Stretched(top: Spacing.PageHeader))
        .Stretched(Spacing.Margin, Spacing.TopBar, Spacing.Margin, Spacing.TabBar));

    /// <summary>
    /// Both badges are built into the row, and the item is given the pair to show by its state. The
    /// switcher wraps the toggle just built and is told not to invoke at start, so that opening the
    /// page does not count as a change.
    /// </summary>
    private static SceneObject SwitchRow(SettingItemType type, string textKey, string icon, Color color)
    {
        var unlit = Badge("Off", icon, Palette.Dim.WithAlpha(0.6f));
        var lit = Badge("On", icon, color);
        var control = Ui.Switch("Switch");
        return Row(type, textKey, lit, unlit).With(control).With(new UISettingItem(type)
        {
            ShowObjectList = [new UIObjectList(lit), new UIObjectList(unlit)],
            Switcher = control.Add(new UISwitcher(control.Require<Toggle>()) { InvokeAtStart = false }),
        });
    }

    private static SceneObject LinkRow(
        SettingItemType type, string textKey, string icon, Color color, bool showsValue = true)
    {
        // Without a value the row gets no label and the item's ValueLabel stays null. Latency and
        // rating are such rows.
        var value = showsValue ? Value() : null;
        return Row(type, textKey, Badge("Badge", icon, color))
            .With(value is null ? [] : [value])
            .With(Ui.Icon(Icons.ChevronRight, 44, Palette.Dim, "Arrow"))
            .With(new UISettingItem(type) { ValueLabel = value?.Require<Label>() });
    }

    /// <summary>It counts taps for the debug panel, but must not look like a button to a player.</summary>
    private static SceneObject VersionRow()
    {
        // Row gives every card a button, which this one needs to receive its taps; only the
        // feedback is turned off.
        var row = Row(SettingItemType.Version, "SettingVersion", Badge("Badge", Icons.Info, Palette.Gold));
        row.Require<Button>().ShowsFeedback = false;
        // The label's object is captured while it is added, so the next call can hand its Label to
        // the item.
        return row.With(Value().As(out var value))
            .With(new UISettingItem(SettingItemType.Version) { ValueLabel = value.Require<Label>() });
    }

    /// <summary>
    /// Children line up in the order they are added: badges, text, then whatever the caller
    /// appends. The text starts at width 0 and is flexible, so it takes the space left over and
    /// pushes the later parts to the right end. The object is named after its type.
    /// </summary>
    private static SceneObject Row(SettingItemType type, string textKey, params IEnumerable<SceneObject> badges) =>
        Ui.Card(type.ToString(), badges).Sized(Spacing.ContentWidth, RowHeight)
            .With(new Button(), new Stack(Axis.Horizontal, 28) { Padding = Insets.Sides(RowInset) })
            .With(Ui.Text("Text", textKey, TextLook.Heading.Left).Sized(0, RowHeight).Flexible());

    /// <summary>
    /// A badge of 96 in a row of 160 leaves (160 - 96) / 2 = 32 above and below, the same as the
    /// row's inset at the sides.
    /// </summary>
    private static SceneObject Badge(string name, string icon, Color color) =>
        Ui.Box(name, color.WithAlpha(0.16f), radius: 28).Sized(BadgeSide).With(Ui.Icon(icon, 54, color).Centred());

    /// <summary>
    /// Empty until SettingWnd writes the language or the version into it.
    /// </summary>
    private static SceneObject Value() => Ui.Label("Value", TextLook.Body.Right.In(Palette.Dim)).Sized(340, RowHeight);

    private static SceneObject SectionBreak() => new SceneObject("Break").Sized(Spacing.Gap);
}
