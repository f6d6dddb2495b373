/*
 * Checks the themes page, where a large pager and a strip of small cells must agree on the theme
 * being looked at, while a separate mark shows the theme in use. `Open` starts a run on that tab,
 * the tests move the pager by drags, scrolls, flicks or cells, and `AssertShown` compares both
 * views. Moves are followed by a wait, since the pager needs time to come to rest. The restart
 * test chooses its theme in a child process that shares the data folder.
 */
using Quadrille.Driver.Playing;
using Quadrille.Driver.Running;
using Quadrille.Game.Screens.Themes;
using Quadrille.Game.Tables;
using Quadrille.Game.Themes;
using Quadrille.Host.Interface;
using Quadrille.Host.Scenes;
using Quadrille.Services;
using static Quadrille.Driver.Running.PlayerSteps;

namespace Quadrille.Tests.Game.Screens.Themes;

public sealed class ThemePageTests
{
    /// <summary>
    /// The ids must stay consecutive, because `AssertShown` takes the distance from `First` as the
    /// position in the pager.
    /// </summary>
    private const int First = 1001, Second = 1002, Third = 1003, Fourth = 1004, Last = 1008;

    private static RecyclingList Pager => ThemeWnd.Instance.WndObject!.Part<RecyclingList>("Pager");

    [IsolatedFact]
    public void The_page_opens_on_the_third_theme_and_moves_by_one_for_each_flick_or_notch()
    {
        using var game = Open();
        AssertShown(Third);

        var middle = Pager.Owner.WorldRect.Centre;
        // A drag of 1030 units still advances by a single theme.
        game.Drag(middle + new Vector2(500, 0), middle - new Vector2(530, 0)).Wait(1);
        AssertShown(Fourth);

        // The scroll of 3 goes back one theme, not three.
        game.Scroll(3, middle);
        AssertShown(Third);

        // From the third theme, three flicks back are one more than there is room for, so the
        // pager has to stop at the first. Eight flicks forward likewise overshoot the eighth theme
        // by one.
        game.FlickThemes(-3);
        AssertShown(First);

        game.FlickThemes(8);
        AssertShown(Last);
        Assert.True(IsVisible("UsedButton") && !IsVisible("PlayButton"));
        Assert.Equal([Last], Marked("UsedTag"));
    }

    [IsolatedFact]
    public void A_drag_that_begins_during_a_snap_is_ignored()
    {
        using var game = Open();
        var (from, to) = (Pager.Owner.WorldRect.Centre, Pager.Owner.WorldRect.Centre - new Vector2(400, 0));

        // The second drag starts with no wait after the first, while the pager is still snapping.
        // Had it counted, the page would rest one theme beyond the fourth.
        game.Drag(from, to).Drag(from, to).Wait(2);

        AssertShown(Fourth);
    }

    [IsolatedFact]
    public void A_small_cell_steers_the_pager_and_the_last_one_only_promises_more()
    {
        using var game = Open();

        TapCell(game, Second);
        AssertShown(Second);

        // Six flicks lead from 1002 to 1008. The placeholder then shows a hint and leaves the
        // pager where it is, but its tap is still logged, under its own id of -1000.
        TapCell(game.FlickThemes(6), ThemeWnd.PlaceholderId).WaitUntilVisible("HintBoxWnd/Content");
        AssertShown(Last);
        var taps = game.Events(LocalServices.AnalyticsFile).Where(entry => entry.Name == "click_skin_select");
        Assert.Equal(["\"1002\"", "\"-1000\""], taps.Select(entry => entry["id"]));
    }

    [IsolatedFact]
    public void A_chosen_theme_survives_a_restart_and_is_played()
    {
        using var folder = new TempFolder();
        using (var earlier = new ChildProcess(ChooseTheFourthAndOnlyLookAtTheNext, folder.Path))
        {
            while (earlier.ReadLine() is not null)
            {
            }
        }

        using var game = Open(folder.Path);
        // The page opens on the third theme again, although the fourth is in use and the earlier
        // run ended on the fifth.
        AssertShown(Third);
        Assert.Equal([Fourth], Marked("UsedTag"));
        var use = Assert.Single(game.Events(LocalServices.FunnelFile), entry => entry.Name == "click_use");
        Assert.Equal("1004", use["skinId"]);

        game.EnterSong(1001).StartSong().PlayByEar(tiles: 3);

        Assert.Equal("theme_4", PlayingSteps.Round.Owner.Require<ThemeController>().Owner.Name);
        Assert.Empty(game.Errors);
    }

    /// <summary>
    /// The first flick reaches the fourth theme, which the button puts to use. The wait confirms
    /// the choice, and the last flick looks at the fifth without choosing it.
    /// </summary>
    private static void ChooseTheFourthAndOnlyLookAtTheNext(string folder)
    {
        using var game = Open(folder);
        game.FlickThemes(1).Tap("PlayButton").WaitUntilVisible("UsedButton").FlickThemes(1);
    }

    private static GameRun Open(string? folder = null) =>
        GameRun.Start(RunOptions.ReturningPlayer with { DataFolder = folder }).OpenThemesTab();

    /// <summary>
    /// The half second lets the pager travel to the chosen cell before anything is checked.
    /// </summary>
    private static GameRun TapCell(GameRun game, int id) =>
        game.TapItem<ThemeData>("ThemeSmallList/Body", theme => theme.ID == id).Wait(0.5);

    /// <summary>
    /// A mark knows nothing of its theme, so the id comes from the list item that encloses it.
    /// </summary>
    private static IEnumerable<int> Marked(string mark) =>
        AllShown(mark).Select(tag => ((ThemeData)tag.GetInParents<UIThemeItem>()!.Data!).ID);

    /// <summary>The pager rests on this theme, and the strip marks it.</summary>
    private static void AssertShown(int id)
    {
        // Theme 1004, for example, must rest at three cell widths from the start.
        Assert.Equal((id - First) * UIThemeBigList.CellSize, Pager.Offset, tolerance: 0.5);
        Assert.Equal([id], Marked("SelectedTag"));
    }
}
