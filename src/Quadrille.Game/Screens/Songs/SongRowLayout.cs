/*
 * Builds the full and the compact song row from one Row method; they differ only in height and
 * line pitch. The cover's side follows from the height, and the facts fill the width left between
 * the cover and the buttons. UISongItem and its base find most parts by name, and pick backgrounds
 * and tags by child order, so names and order here must match what those classes expect.
 */
using Quadrille.Game.Widgets.Kit;
using Quadrille.Host.Graphics;
using Quadrille.Host.Interface;
using Quadrille.Host.Scenes;

namespace Quadrille.Game.Screens.Songs;

internal static class SongRowLayout
{
    /// <summary>
    /// Both heights include the gap below the row, and CellKind reports them to the list as the
    /// cell's length.
    /// </summary>
    public const float FullHeight = 244;
    public const float CompactHeight = 199;

    private const float Inset = 22;
    private const float EnterWidth = 190;
    /// <summary>
    /// Counted from the right edge: inset 22, enter button 190, a space of 8 and the heart.
    /// </summary>
    private const float ButtonsWidth = Inset + EnterWidth + Spacing.Target + 8;
    /// <summary>
    /// Three marks of 42 with gaps of 8 end at 142, which leaves 32 before the first badge.
    /// </summary>
    private const float HardLevelX = 174;

    public static SceneObject Full() => Row(FullHeight, linePitch: 54);

    public static SceneObject Compact() => Row(CompactHeight, linePitch: 46);

    private static SceneObject Row(float height, float linePitch)
    {
        // Leaves the inset above and below the cover inside the body: a full row gives 244 - 44 =
        // 200, less the gap.
        var coverSide = height - Spacing.Gap - 2 * Inset;
        var spark = Ui.Icon(Icons.Spark, 44, Palette.Gold, "Spark").At(Anchor.TopRight, 14);
        var enter = Ui.PrimaryButton("ButtonEnter", "Play", look: TextLook.Heading with { Size = 36 });
        // The list given to UISongItem is indexed by card type: type 0 adds nothing, type 1 adds
        // the spark.
        return SongListLayout.Cell("UISongItem",
                Backgrounds(),
                SongParts.Cover(coverSide, radius: 28, discSide: 70).At(Anchor.Left, Inset).With(Tags()),
                Facts(linePitch).Stretched(left: Inset + coverSide + 30, right: ButtonsWidth),
                SongParts.Heart(Palette.Dim).At(Anchor.Right, ButtonsWidth - Spacing.Target),
                enter.Sized(EnterWidth, Spacing.Target).At(Anchor.Right, Inset),
                spark)
            .With(new UISongItem([new UIObjectList(), new UIObjectList(spark)]));
    }

    /// <summary>One for each card type: the plain one, and the one that marks the song played last.</summary>
    private static SceneObject Backgrounds() => Ui.Group("Background",
        Ui.Card("Plain").Stretched(),
        Ui.Box("Marked", Palette.Raised).Stretched().With(Ui.Group("Edge")
            .With(new Shape(Palette.Violet.WithAlpha(0.7f), Spacing.Corner) { Outline = 3 })));

    /// <summary>
    /// Stars and crowns take the same place because UISongItem shows only one of them for a song.
    /// </summary>
    private static SceneObject Facts(float linePitch) => Ui.Group("Facts",
        SongParts.Name(TextLook.Heading with { Size = 40 }).Across(Anchor.Centre, height: 58, y: linePitch),
        SongParts.Author(TextLook.Caption).Across(Anchor.Centre, height: 44, y: 4),
        SongParts.Marks("Stars", Icons.Star, Palette.Gold).At(Anchor.Left, 0, -linePitch),
        SongParts.Marks("Crowns", Icons.Crown, Palette.Pink).At(Anchor.Left, 0, -linePitch),
        SongParts.HardLevel().At(Anchor.Left, HardLevelX, -linePitch));

    /// <summary>One for each tag after the first, which means none.</summary>
    private static SceneObject Tags() => Ui.Group("Tags",
        Tag("TagNew", Palette.Violet, Palette.Text),
        Tag("TagVip", Palette.Gold, Palette.Ink),
        Tag("TagHot", Palette.Pink, Palette.Text));

    /// <summary>
    /// The width of 0 is only a start: the stack fits it to the text plus 12 on each side.
    /// </summary>
    private static SceneObject Tag(string textKey, Color face, Color ink) =>
        Ui.Box(textKey, face, radius: 14).Sized(0, 40).At(Anchor.TopLeft, -6)
            .With(new Stack(Axis.Horizontal) { Padding = Insets.Sides(12), FitsContent = true })
            .With(Ui.Text("Text", textKey, TextLook.Tag.In(ink)).Fitted());
}
