/*
 * Photographs the themes tab and then the search tab in each state it can reach. Look takes its
 * picture before the calls chained behind it run, so each picture shows the outcome of the line
 * above. Walk sets the order and ends on the home tab, from which the next leg starts.
 */
using Quadrille.Driver.Running;
using Quadrille.Game.Screens.Search;
using Quadrille.Game.Screens.Themes;
using Quadrille.Game.Tables;

namespace Quadrille.Driver.Tour;

/// <summary>The themes tab and the search tab.</summary>
internal static class BrowsingLeg
{
    public static void Walk(Tourist tourist)
    {
        Themes(tourist);
        Sections(tourist);
        Typing(tourist);
        tourist.Game.OpenHomeTab();
    }

    private static void Themes(Tourist tourist)
    {
        tourist.Game.OpenThemesTab();
        tourist.Look("ThemeWnd").FlickThemes(1).Tap("ThemeWnd/PlayButton");
        tourist.Look("ThemeWnd-used").FlickThemes(4).Tap("ThemeWnd/PlayButton")
            .TapItem<ThemeData>("ThemeSmallList/Body", theme => theme.ID == ThemeWnd.PlaceholderId);
        // Half a second, not the usual one, catches what the tap on the placeholder theme brings
        // up; two more seconds pass before the search tab opens.
        tourist.Look("ThemeWnd-comingSoon", settleSeconds: 0.5).Wait(2);
    }

    private static void Sections(Tourist tourist)
    {
        tourist.Game.OpenSearchTab();
        tourist.Look("SearchNewWnd").Scroll(-4.5f).Tap($"{SearchKinds.Genre}/BtnMore");
        tourist.Look("SearchNewWnd-genres").Tap("SearchPopView/GenreView/Card");
        tourist.Look("SearchNewWnd-genre").Tap("SearchPopView/BtnBack");
        tourist.Look("SearchNewWnd-cards").Scroll(-20);
        tourist.Look("SearchNewWnd-end").Tap($"{SearchKinds.Unlocked}/BtnMore");
        // The group is picked by its star count, not by its place in the list.
        tourist.Look("SearchNewWnd-starGroups").TapItem<UnlockedData>("StarsView/Card", group => group.Star == 1);
        tourist.Look("SearchNewWnd-starGroup").Tap("SearchPopView/BtnBack");
    }

    private static void Typing(Tourist tourist)
    {
        tourist.Game.Tap("SearchBox");
        // "beethoven" is typed after this picture and so shows in the next one.
        tourist.Look("SearchNewWnd-typing").Type("beethoven");
        tourist.Look("SearchNewWnd-found").Type("zz");
        tourist.Look("SearchNewWnd-noMatch").Tap("CleanTxtBtn");
    }
}
