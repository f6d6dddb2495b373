/*
 * Builds the theme strip and its cells. Strip gives UISkinListView the Cell factory and its width
 * through SkinParams, while Item wraps a UISkinItem in the small cell of the theme page.
 */
using Quadrille.Game.Screens.Themes;
using Quadrille.Game.Widgets.Kit;
using Quadrille.Host.Graphics;
using Quadrille.Host.Interface;
using Quadrille.Host.Scenes;

namespace Quadrille.Game.Dormant.Skins;

internal static class SkinLayouts
{
    private const float CellWidth = 144;
    private const float CellHeight = 256;

    public static SceneObject Strip()
    {
        var scroller = new RecyclingList(Axis.Horizontal, Spacing.Gap) { Padding = Insets.All(Spacing.Margin) };
        // The height adds a margin above and below the cell, matching the padding of the scroller.
        return Ui.Box(nameof(UISkinListView), Palette.Scrim, radius: 0)
            .Across(Anchor.Bottom, CellHeight + 2 * Spacing.Margin)
            .With(scroller, new UISkinListView(scroller, new SkinParams(Cell, CellWidth)));
    }

    public static SceneObject Item() => ThemePageLayout.SmallCell(new UISkinItem());

    /// <summary>
    /// UISkinViewsHolder finds these parts by paths such as Anchors/skinImage. The select frame
    /// reaches 6 past the cell on each side, the same as its outline width.
    /// </summary>
    private static SceneObject Cell() => new SceneObject("Skin").With(new UISkinViewsHolder(), new Button()).With(
        Ui.Group("Anchors",
            Ui.Group("skinImage").With(new Image()),
            Ui.Group("select").Stretched(-6, -6, -6, -6).With(new Shape(Palette.Text, radius: 16) { Outline = 6 }),
            Ui.Icon(Icons.Lock, 56, name: "unlock").Centred(),
            Ui.Icon(Icons.Check, 44, Palette.Aqua, "selectUse").At(Anchor.TopRight, 8)));
}
