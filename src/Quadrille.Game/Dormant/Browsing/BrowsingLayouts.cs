/*
 * Builds the object trees of the older search and favourites pages, both around the shared song
 * list, which is stretched to leave room for the tab bar below.
 */
using Quadrille.Game.Screens.Search;
using Quadrille.Game.Screens.Songs;
using Quadrille.Game.Widgets.Kit;
using Quadrille.Host.Scenes;

namespace Quadrille.Game.Dormant.Browsing;

internal static class BrowsingLayouts
{
    public static SceneObject Search() => Ui.Screen(
        SongListLayout.Build(emptyKey: "SearchNoMatch").Stretched(top: SearchLayout.ListTop, bottom: Spacing.TabBar),
        SearchLayout.SearchBox());

    /// <summary>
    /// The title hangs one TopBar below the edge and is one PageHeader high, so the list starts at
    /// their sum.
    /// </summary>
    public static SceneObject Favourites() => Ui.Screen(
        Ui.Text("Title", "favorite", TextLook.Title).Across(Anchor.Top, Spacing.PageHeader, y: -Spacing.TopBar),
        SongListLayout.Build().Stretched(top: Spacing.TopBar + Spacing.PageHeader, bottom: Spacing.TabBar));
}
