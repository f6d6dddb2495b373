/*
 * Builds the object trees for the song lists: the list window, the cell frame that rows share, and
 * the cells for titles and the favourites header. Build wraps a Window in a UIMainList, which
 * picks a cell through CellKind; that calls Title and FavouritesHeader as templates. Each call
 * creates a fresh tree with its own component, which receives the parts it must update directly.
 */
using Quadrille.Game.Widgets.Kit;
using Quadrille.Host.Graphics;
using Quadrille.Host.Interface;
using Quadrille.Host.Scenes;
using Quadrille.Host.Text;

namespace Quadrille.Game.Screens.Songs;

internal static class SongListLayout
{
    /// <summary>A <see cref="UIMainList"/> in a <see cref="Window"/>.</summary>
    public static SceneObject Build(string name = nameof(UIMainList), string emptyKey = "NoSongs") =>
        Window(name, emptyKey, out var scroller).With(new UIMainList(scroller));

    /// <summary>A list for the whole width of the screen: it keeps the side margins itself.</summary>
    public static SceneObject Window(string name, string emptyKey, out RecyclingList scroller)
    {
        // The same object is handed to the scroller as its empty state and attached beside it as a
        // child, hidden to begin with.
        var empty = Ui.EmptyState("Empty", emptyKey).At(Anchor.Top, 120).Hidden();
        scroller = new RecyclingList { Padding = Insets.Sides(Spacing.Margin), EmptyState = empty };
        return new SceneObject(name).Stretched().With(scroller).With(empty);
    }

    /// <summary>A cell's height includes the gap to the next, which its "Body" leaves free.</summary>
    public static SceneObject Cell(string name, params IEnumerable<SceneObject> content) =>
        new SceneObject(name).With(Ui.Group("Body", content).Stretched(bottom: Spacing.Gap));

    public static SceneObject Title() => Cell(nameof(UISongTitle),
            Ui.Label("SongTitle", TextLook.Heading.Left).Stretched(left: 8, top: 20).As(out var title))
        .With(new UISongTitle(title.Require<Label>()));

    /// <summary>
    /// The card and the heading share one cell of fixed height, and UIFavouritesHeader shows
    /// exactly one of them on each update.
    /// </summary>
    public static SceneObject FavouritesHeader()
    {
        // The disc spans 46 to 178 from the left (46 + 132), so the texts start at 232 to clear it
        // by 54.
        var card = Ui.Group("EmptyCard",
            Ui.Group("Frame").With(new Shape(Palette.Unlit, Spacing.Corner) { Outline = 3 }),
            Ui.Pill("Disc", Palette.Pink.WithAlpha(0.16f)).Sized(132).At(Anchor.Left, 46)
                .With(Ui.Icon(Icons.Heart, 72, Palette.Pink).Centred()),
            Ui.Text("Title", "AddFavourites", TextLook.Heading.Left)
                .Across(Anchor.Top, 60, y: -40, left: 232, right: 30),
            Ui.Text("Text", "AddFavouritesAdvice", TextLook.Caption.Left.Wrapped)
                .Across(Anchor.Bottom, 90, y: 36, left: 232, right: 30));
        var heading = Ui.Group("Heading",
            Ui.Text("Title", "AddFavourites", TextLook.Heading.Left).Across(Anchor.Bottom, 60, y: 90, left: 8),
            Ui.Text("Text", "AddFavouritesAdvice", TextLook.Caption.Left).Across(Anchor.Bottom, 44, y: 36, left: 8))
            .Hidden();
        return Cell(UIMainList.ShowFavorite, card, heading).With(new UIFavouritesHeader(card, heading));
    }
}
