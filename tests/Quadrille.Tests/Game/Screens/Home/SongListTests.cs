/*
 * Feeds the song list items of its own to check how it reuses cells, loads covers and picks a cell
 * for each kind of item. InitData replaces the items, and the rows that HomeRun reads then show
 * which cells the list has made.
 */
using Quadrille.Driver.Running;
using Quadrille.Game.Resources;
using Quadrille.Game.Screens.Songs;
using Quadrille.Game.Tables;
using Quadrille.Host.Graphics;
using Quadrille.Host.Scenes;
using Quadrille.Host.Text;
using static Quadrille.Tests.Game.Screens.Home.HomeRun;

namespace Quadrille.Tests.Game.Screens.Home;

public sealed class SongListTests
{
    [IsolatedFact]
    public void Ten_thousand_songs_have_only_the_cells_in_view()
    {
        using var game = Start();
        var cover = Listed[0].Cover;
        List.InitData(Enumerable.Range(0, 10_000)
            .Select(id => new SongData { SongId = id, Name = $"{id}", Cover = cover }));

        List.JumpToDataIndex(5_000);
        game.Wait(0.1);
        Assert.Equal("5000", Rows[0].Owner.Part<Label>("SongName").Text);

        game.Scroll(-40);
        List.JumpToDataIndex(9_999);
        game.Wait(0.1);
        Assert.Equal(9_999, Rows[^1].Song!.SongId);
        // Counts the rows under the list after both jumps, so rows left over from earlier
        // positions would push it past 8.
        Assert.InRange(List.Owner.GetAllInChildren<UISongItem>().Count, 6, 8);
    }

    [IsolatedFact]
    public void A_late_cover_does_not_land_on_a_recycled_row()
    {
        using var game = Start();
        var (row, unseen) = (Rows[0], Listed[^1]);
        var (shown, cover) = (row.Song!, row.Owner.Part<Shape>("SongCover"));
        // The placeholder's name ends in default_cover, whereas a loaded cover has an empty name.
        game.WaitUntil(() => cover.Picture!.Name == "", "the row's own cover");
        var ownCover = cover.Picture;

        // Asks for the other song's cover, then gives the row its own song back before that cover
        // has loaded.
        row.SetData(unseen);
        Assert.EndsWith("default_cover", cover.Picture!.Name);
        row.SetData(shown);
        Sprite? late = null;
        ResourceManager.Instance.LoadTexture(unseen.Cover, sprite => late = sprite);
        // The test's own request tells when the other cover is there; the extra half second lets a
        // late callback reach the row.
        game.WaitUntil(() => late is not null, "the other cover").Wait(0.5);

        Assert.Same(ownCover, cover.Picture);
    }

    [IsolatedFact]
    public void Each_kind_of_item_gets_its_cell_and_an_unknown_one_a_gap()
    {
        using var game = Start();
        var song = Listed[0];
        (song.EndlessMode, song.CrownNum) = (1, 5);

        List.InitData([new SongTitle("Waltzes"), new SongDataLow(song), 7, song, UIMainList.ShowFavorite]);
        game.Step();

        // Five items give four cells, because the 7 at index 2 has no cell and is reported as an
        // error with that index.
        Assert.Equal([122, 199, 244, 244], List.Scroller.Cells.Select(cell => cell.Rect.Height));
        Assert.Equal("Waltzes", PlayerSteps.TextOf("UISongTitle"));
        Assert.All(Rows, row => Assert.True(row.Shows("Crowns") && !row.Shows("Stars")));
        Assert.Equal("x5", PlayerSteps.TextOf("Crowns"));
        Assert.Equal([" cell view is null outer 2"], game.Errors);
    }
}
