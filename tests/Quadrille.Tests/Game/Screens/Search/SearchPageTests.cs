/*
 * Drives the search page of a running game through taps, scrolls and typed text, then checks what
 * the player can see. Each test starts its own `GameRun`, usually through `Open`, which lands a
 * returning player on the search tab, and disposes it at the end. Scene paths such as `Results`
 * and `PopUpSongs` pick out the list under test, and `Listed` turns the list at a path into its
 * songs. The tests write straight to the songs of the running game's table, so a run must be
 * started before `Songs` is read.
 */
using Quadrille.Driver.Playing;
using Quadrille.Driver.Running;
using Quadrille.Game.Round;
using Quadrille.Game.Screens.Search;
using Quadrille.Game.Screens.Songs;
using Quadrille.Game.Tables;
using Quadrille.Host.Input;
using Quadrille.Host.Interface;
using Quadrille.Host.Scenes;
using Quadrille.Host.Text;
using Quadrille.Services;
using static Quadrille.Driver.Running.PlayerSteps;

namespace Quadrille.Tests.Game.Screens.Search;

public sealed class SearchPageTests
{
    private const int OdeToJoy = 1002, FurElise = 1004;
    private const string Results = "SongMainList", PopUpSongs = "SearchPopView/SongView";
    private const string Back = "SearchPopView/BtnBack";

    /// <summary>
    /// Reads the table anew on each use, so the songs belong to the game that is running at that
    /// moment.
    /// </summary>
    private static SongData[] Songs => SongDataManager.Instance.GetAllItem();

    [IsolatedFact]
    public void Each_keystroke_lists_its_matches_until_the_search_is_cancelled()
    {
        using var game = Open().Tap("SearchBox");
        Assert.True(IsVisible($"{Results}/Empty") && !IsVisible("SearchListView"));

        // The trailing "x" makes the word match nothing. Backspace leaves "ELISE", which finds
        // "Für Elise" whatever the case of its letters.
        game.Type("ELISEx");
        Assert.Empty(Listed(Results));
        game.Press(Key.Backspace);
        Assert.Equal([FurElise], Listed(Results).Select(song => song.SongId));
        // The box now holds "ELISE ode". One matching word is enough for a song, and the result
        // keeps ascending ids although "ode" was typed last.
        game.Type(" ode");
        Assert.Equal([OdeToJoy, FurElise], Listed(Results).Select(song => song.SongId));

        // The button empties the box and also takes the typing away from it: "ignored" must not
        // reach the text, which is still empty at the end.
        game.Tap("CleanTxtBtn").Type("ignored");
        Assert.True(IsVisible("SearchListView") && !IsVisible(Results) && !IsVisible("CleanTxtBtn"));
        Assert.Equal("", AllShown("SearchBox").Single().Require<TextBox>().Text);
    }

    [IsolatedFact]
    public void A_song_of_a_strip_is_entered_once_by_a_double_tap_and_is_then_a_recent_one()
    {
        using var game = Open();
        var song = Songs.First(each => each.HotTag == SONGTAG.NEW);
        // The point is taken before the first tap, because the second one must land on the same
        // spot even if the page is already on its way out.
        var cell = AllShown("New/Song").First().WorldRect.Centre;

        // A play count of 1 after two taps shows that the second tap did not enter the song again.
        game.TapAt(cell).TapAt(cell).WaitForStartTile();
        Assert.Equal((song, 1), (LevelManager.Instance.CurrentSong, song.PlayCount));

        // Playing the song and leaving it from the pause window is what puts it in the recent
        // strip, from which it is entered a second time.
        game.StartSong().Press(Key.Escape).Tap("PauseWnd/ButtonBack");
        game.OpenSearchTab().Tap("Recent/Song").WaitForStartTile();
        Assert.Equal(2, song.PlayCount);
        var plays = game.Events(LocalServices.AnalyticsFile).Where(entry => entry.Name == "click_play");
        // The entries hold raw JSON values, so an expected string carries its own quotation marks.
        Assert.Equal(["\"search_new\"", "\"search_recent\""], plays.Select(entry => entry["page_id"]));
        var reported = game.Events(LocalServices.FunnelFile).Select(entry => entry.Name);
        Assert.Equal(["click_new_play", "click_recent_play"], reported.Where(name => name.Contains("_play")));
        Assert.Empty(game.Errors);
    }

    [IsolatedFact]
    public void Cards_list_their_songs_and_a_genre_without_any_opens_an_empty_list()
    {
        using var game = Open().Scroll(-4.5f);

        game.TapItem<GenreData>("Genre/Card", genre => genre.Genre == "jazz");
        Assert.EndsWith("Jazz", TextOf("TitleImage"));
        Assert.Equal(Songs.Where(song => song.Genre.Contains("jazz")), Listed(PopUpSongs));

        game.Tap(Back).Tap("Difficulty/BtnMore");
        game.TapItem<DifficultyData>("DifficultyView/Card", card => card.Difficulty == SONGDIFFICULTY.HARD);
        Assert.Equal(Songs.Where(song => song.Difficulty == SONGDIFFICULTY.HARD), Listed(PopUpSongs));

        // The genre cards are replaced by a single one whose genre no song has. The step gives the
        // view a frame to rebuild before its card is tapped.
        game.Tap(Back);
        AllShown("Genre/GenreView").Single().Require<SearchGenreListView>()
            .SetViewData([new GenreData { Genre = "polka", GenreName = "Folk" }]);
        game.Step().Tap("Genre/Card");
        Assert.Empty(Listed(PopUpSongs));
        Assert.True(IsVisible($"{PopUpSongs}/Empty"));
        Assert.Empty(game.Errors);
    }

    [IsolatedFact]
    public void More_on_the_star_groups_shows_their_grid_and_a_group_its_songs()
    {
        using var game = GameRun.Start(RunOptions.ReturningPlayer);
        // The star is given before the tab opens, so that the groups already count it when they
        // are first shown.
        SongDataManager.Instance.GetItem(FurElise)!.CrownStar = 2;

        game.OpenSearchTab().Scroll(-20).Tap("Unlocked/BtnMore");
        // One song has two stars and the others have none: the second group reads "1 song" in the
        // singular, and the last takes the remaining `Songs.Length - 1`.
        Assert.Equal(["0 songs", "1 song", "0 songs", $"{Songs.Length - 1} songs"], AllShown("StarsView/NameText")
            .Select(text => text.Require<Label>().Text));

        game.TapItem<UnlockedData>("StarsView/Card", group => group.Star == 2);
        Assert.EndsWith("2-star songs", TextOf("TitleImage"));
        Assert.Equal([FurElise], Listed(PopUpSongs).Select(song => song.SongId));
        Assert.Empty(game.Errors);
    }

    [IsolatedFact]
    public void The_first_ten_favourites_show_on_coming_back_from_another_tab_the_pop_up_or_a_search()
    {
        using var game = Open().Scroll(-20);
        Assert.True(IsVisible("Favorite/Notification"));

        game.OpenHomeTab();
        // Changed while another tab is open, so the strip can show it only by refreshing when the
        // search tab comes back. The first song is left out for the last step of the test.
        Array.ForEach(Songs[1..], song => song.Fevorite = 1);
        game.OpenSearchTab();

        Assert.False(IsVisible("Favorite/Notification"));
        Assert.Equal(Songs[1], FirstFavourite());
        game.Tap("Favorite/BtnMore");
        // The range ends before 11, so it covers the ten songs at indices 1 to 10, though more
        // songs than that may be favourites.
        Assert.Equal(Songs[1..11], Listed(PopUpSongs));

        // The tap takes the first listed song out of the favourites. On leaving the pop-up, the
        // strip must therefore begin with the next one, `Songs[2]`.
        game.Tap($"{PopUpSongs}/ButtonFavourite").Tap(Back);
        Assert.Equal(Songs[2], FirstFavourite());
        // Favourites follow the order of the table and not the order in which they were chosen, so
        // the song added last comes first. Clearing the text ends the search and brings the strip
        // back.
        game.Tap("SearchBox").Type(Songs[0].Name).Tap($"{Results}/ButtonFavourite").Tap("CleanTxtBtn");
        Assert.Equal(Songs[0], FirstFavourite());
    }

    [IsolatedFact]
    public void The_titles_of_a_strip_keep_one_size_and_a_long_one_ends_in_an_ellipsis()
    {
        using var game = Open().Scroll(-20);
        var strip = AllShown("Favorite/ChildView").Single().Require<SearchSongListView>();
        strip.SetViewData([Songs[0], Songs[1]]);
        game.Step();
        // This label serves as a ruler: its font and its card give the width that a title may
        // take.
        var probe = ShownNames()[0];

        // A title a little too long for its card, which would fit if it shrank.
        var title = Songs[0].Name;
        // Finds the shortest beginning of the title that is wider than the card, thus by one
        // character at most. `First` throws if the whole title fits, so the first song needs a
        // long name.
        var length = Enumerable.Range(1, title.Length).First(count =>
        {
            probe.Text = title[..count];
            return probe.PreferredSize.X > probe.Owner.Rect.Width;
        });
        var nearlyFits = new SongData { SongId = Songs[2].SongId, Name = title[..length], Author = Songs[2].Author };
        // The long title, the one that barely overflows and a short one stand side by side.
        // Setting the data again also replaces the text that the measuring left in the first
        // label.
        strip.SetViewData([Songs[0], nearlyFits, Songs[1]]);

        game.Step();
        var names = ShownNames();
        // Equal sizes prove that no title was shrunk to fit. The first two must end in an
        // ellipsis, while the third fits whole.
        Assert.Equal(
            [(probe.FontSize, true), (probe.FontSize, true), (probe.FontSize, false)],
            names.Select(name => (name.ShownFontSize, name.ShownText.EndsWith('…'))));
        Assert.DoesNotContain(names, name => name.Overflows);
    }

    /// <summary>
    /// Gives null when the strip has no cell at index 0, so a comparison with a song then fails
    /// without a null reference.
    /// </summary>
    private static object? FirstFavourite() =>
        AllShown("Favorite/ChildView").Single().Require<RecyclingList>().CellOf(0)?.Require<SongChildViewHolder>().Data;

    /// <summary>The titles of the favourites' strip, from the left.</summary>
    private static List<Label> ShownNames() => [.. AllShown("Favorite/SongNameTxt")
        .OrderBy(name => name.WorldRect.Min.X).Select(name => name.Require<Label>())];

    private static GameRun Open() => GameRun.Start(RunOptions.ReturningPlayer).OpenSearchTab();

    /// <summary>
    /// `Single` demands exactly one visible list at the path; none or several make the test fail
    /// here.
    /// </summary>
    private static IEnumerable<SongData> Listed(string path) =>
        AllShown(path).Single().Require<UIMainList>().Items.Cast<SongData>();
}
