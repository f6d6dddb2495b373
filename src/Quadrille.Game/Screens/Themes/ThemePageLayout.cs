/*
 * Builds the theme page: a pager of large previews above a strip of small thumbnails. Each half is
 * a horizontal RecyclingList driven by its own component, UIThemeBigList or UIThemeList, which is
 * given a function that builds one cell. Build stacks the halves, and the remaining methods make
 * the cells and the controls under the pager.
 */
using Quadrille.Game.Widgets.Kit;
using Quadrille.Host.Graphics;
using Quadrille.Host.Interface;
using Quadrille.Host.Scenes;

namespace Quadrille.Game.Screens.Themes;

internal static class ThemePageLayout
{
    /// <summary>
    /// Used twice in Build, as the strip's height and as room kept free under the pager, so the two
    /// halves meet without overlapping.
    /// </summary>
    private const float StripHeight = 350;
    private const float ButtonWidth = 560;
    private const float ThumbCorner = 26;

    /// <summary>Leaves the margin beside the first cell when that is selected, and so enlarged.</summary>
    private const float StripPadding = 58;

    private static readonly Vector2 ThumbSize = new(256, 168);
    /// <summary>
    /// A 9 to 16 portrait: 504 / 896 = 0.5625.
    /// </summary>
    private static readonly Vector2 PictureSize = new(504, 896);

    public static SceneObject Build() => Ui.Screen(
        Pager().Stretched(top: Spacing.TopBar, bottom: Spacing.TabBar + StripHeight),
        Strip().Across(Anchor.Bottom, StripHeight, y: Spacing.TabBar));

    /// <summary>The picture covers the "coming soon" frame in every cell but the placeholder's.</summary>
    public static SceneObject SmallCell(UIThemeItem item) => new SceneObject("ThemeItem").With(item).With(
        new SceneObject("Body").Sized(ThumbSize.X, ThumbSize.Y).Centred(y: 22).With(new Button()).With(
            Ui.Box("ComingSoon", Palette.Card, ThumbCorner).Stretched(2, 2, 2, 2).With(
                Ui.Icon(Icons.Spark, 52, Palette.Violet).At(Anchor.Top, 22),
                Ui.Text("Text", "coming_soon", TextLook.Tag.In(Palette.Dim).Wrapped).Stretched(12, 74, 12, 10)),
            Ui.Box("ThemeSprite", Color.White, ThumbCorner).Stretched(),
            Ui.Group("SelectedTag").With(new Shape(Palette.Text, ThumbCorner) { Outline = 4 }),
            Ui.Pill("UsedTag", Palette.Aqua).Sized(48).At(Anchor.TopRight, 12)
                .With(Ui.Icon(Icons.Check, 32, Palette.Ink).Centred()),
            Ui.Text("TextName", "", TextLook.Tag).Across(Anchor.Bottom, 44, y: -48, left: -14, right: -14)));

    /// <summary>
    /// The scroller is both attached to the object and handed to UIThemeList, so the two work on
    /// the same list. The lambda makes a new UIThemeItem for each cell, since a component belongs
    /// to one object.
    /// </summary>
    private static SceneObject Strip()
    {
        var scroller = new RecyclingList(Axis.Horizontal) { Padding = Insets.Sides(StripPadding) };
        return new SceneObject("ThemeSmallList")
            .With(scroller, new UIThemeList(scroller, () => SmallCell(new UIThemeItem())));
    }

    private static SceneObject Pager()
    {
        // Padding of half the leftover width lets the first and last pages stand in the middle of
        // the screen. With a width of 1000 and cells of 600, it would be 200 on each side. The
        // width is read once, when the page is built.
        var scroller = new RecyclingList(Axis.Horizontal)
        {
            Padding = Insets.Sides((Display.Width - UIThemeBigList.CellSize) / 2),
            EmptyState = Ui.EmptyState("Empty", "coming_soon").Centred().Hidden().As(out var empty),
        };
        // Snapping acts on the same scroller, and UIThemeBigList gets both, so all three must
        // share this one instance.
        var snap = new UIFlickSnap(scroller);
        return new SceneObject("ThemeBigList").With(new UIThemeBigList(scroller, snap, Page)).With(
            new SceneObject("Pager").Stretched(bottom: Spacing.ButtonHeight + 34).With(snap, scroller).With(empty),
            UnderPager(Ui.PrimaryButton("PlayButton", "UseTheme")),
            UnderPager(InUseMark()));
    }

    /// <summary>
    /// The play button and the in-use mark get the same place and size and both start hidden, so
    /// only one should be shown at a time. The control ends at ButtonHeight + 4 from the bottom and
    /// the pager starts at ButtonHeight + 34, which leaves 30 between them.
    /// </summary>
    private static SceneObject UnderPager(SceneObject control) =>
        control.Sized(ButtonWidth, Spacing.ButtonHeight).At(Anchor.Bottom, 4).Hidden();

    /// <summary>
    /// The text is fitted to its content so that the stack can centre icon and text as a pair, 16
    /// apart.
    /// </summary>
    private static SceneObject InUseMark() =>
        Ui.Pill("UsedButton", Palette.Aqua.WithAlpha(0.16f)).With(Stack.Row(16, Alignment.Centre), new PopIn()).With(
            Ui.Icon(Icons.Check, 52, Palette.Aqua),
            Ui.Text("Text", "ThemeInUse", TextLook.Heading.In(Palette.Aqua)).Fitted());

    /// <summary>
    /// Passed to UIThemeBigList as a method, so each call builds a separate page. Inside the frame
    /// the order runs from back to front: the shadow, moved down by 16, then the edge, which
    /// reaches 4 beyond the frame on each side and so shows as a thin border, then the picture.
    /// </summary>
    private static SceneObject Page() => new SceneObject("ThemePreview").With(new UIThemePreview()).With(
        Ui.Box("Card", Palette.Raised, radius: 48).Stretched(left: 12, right: 12).With(
            Ui.Group("Wash")
                .With(new Shape(Color.White.WithAlpha(0.58f), 48) { EndColor = Color.White.WithAlpha(0.1f) }),
            Ui.Text("Name", "", TextLook.Title).Across(Anchor.Top, 90, y: -30, left: 40, right: 40),
            Ui.Group("Frame",
                    Ui.Group("Shadow").Stretched(top: 16, bottom: -16)
                        .With(new Shape(Palette.Ink.WithAlpha(0.6f), 48) { Softness = 60 }),
                    Ui.Box("Edge", Palette.Text.WithAlpha(0.35f), radius: 40).Stretched(-4, -4, -4, -4),
                    Ui.Box("Picture", Color.White).Stretched())
                .At(Anchor.Bottom, 56).Sized(PictureSize.X, PictureSize.Y)));
}
