/*
 * Opens the older search and favourites pages and the skin strip in a running game and checks what
 * they list or change. The layouts they need are registered through the run's options in Start,
 * before any of them is opened. The lists are compared item by item, so headings and markers count
 * as well as songs, and each test ends by checking that the game reported no errors.
 */
using Quadrille.Driver.Playing;
using Quadrille.Driver.Running;
using Quadrille.Game.Core;
using Quadrille.Game.Dormant;
using Quadrille.Game.Dormant.Browsing;
using Quadrille.Game.Screens.Play;
using Quadrille.Game.Screens.Songs;
using Quadrille.Game.Tables;
using Quadrille.Game.Themes;
using Quadrille.Host;
using Quadrille.Host.Scenes;

namespace Quadrille.Tests.Game.Dormant;

public sealed class BrowsingTests
{
    /// <summary>
    /// Looks the theme up through the current round on each call, so it reflects the song being
    /// played and needs a round to exist.
    /// </summary>
    private static string PlayedTheme => PlayingSteps.Round.Owner.Require<ThemeController>().Owner.Name;

    [IsolatedFact]
    public void The_older_search_page_recommends_songs_until_the_player_types()
    {
        using var game = Start();
        GlobalFunc.OpenWnd<SearchWnd>();
        game.WaitFor<SearchWnd>();
        var list = SearchWnd.Instance.WndObject!.Require<UIMainList>();
        // Kept so that clearing the search box can be shown to bring back the same items, headings
        // included.
        var recommended = list.Items;
        Assert.Equal(["New songs", "Hot songs"], recommended.OfType<SongTitle>().Select(title => title.TitleText));

        game.Tap("SearchBox").Type("elise");
        Assert.Equal("Für Elise", Assert.IsType<SongData>(Assert.Single(list.Items)).Name);

        game.Tap("CleanTxtBtn");
        Assert.Equal(recommended, list.Items);
        Assert.Empty(game.Errors);
    }

    [IsolatedFact]
    public void The_older_favourites_page_puts_the_favourites_above_the_rest()
    {
        using var game = Start();
        var songs = SongDataManager.Instance.GetAllItem();
        // The favourite is marked before the page opens, because the page is expected to list it
        // on top straight away.
        songs[1].Fevorite = 1;

        GlobalFunc.OpenWnd<FevoriteWnd>();
        game.WaitFor<FevoriteWnd>().Step();

        // The favourite comes first, then the ShowFavorite marker, then the other songs in table
        // order, with the favourite not repeated.
        Assert.Equal(
            [songs[1], UIMainList.ShowFavorite, songs[0], .. songs[2..]],
            FevoriteWnd.Instance.WndObject!.Require<UIMainList>().Items);
        Assert.Empty(game.Errors);
    }

    [IsolatedFact]
    public void The_skin_strip_changes_the_theme_for_one_song_only()
    {
        using var game = Start().EnterSong(1001).WaitFor<GamePlayWnd>();
        // The strip is built from its layout and added to the play window by hand before an item
        // in it can be tapped.
        GamePlayWnd.Instance.WndObject!.AddChild(Engine.Layouts.Build("UISkinListView"));

        game.Wait(0.1).TapItem<ThemeData>("Skin", theme => theme.ID == 1002);
        Assert.Equal(("theme_2", 1002), (PlayedTheme, ThemeManager.SelectedSkinId));

        // The chosen skin lasts for the song at hand. Entering song 1002 goes back to the default
        // theme, which here is the object theme_8.
        game.StartSong().PlayByEar(tiles: 3).EnterSong(1002);
        Assert.Equal(("theme_8", ThemeManager.DefaultThemeId), (PlayedTheme, ThemeManager.SelectedSkinId));
        Assert.Empty(game.Errors);
    }

    private static GameRun Start() => GameRun.Start(RunOptions.ReturningPlayer.Having(DormantLayouts.Register));
}
