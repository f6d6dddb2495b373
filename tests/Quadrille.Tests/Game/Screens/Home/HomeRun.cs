using Quadrille.Driver.Running;
using Quadrille.Game.Screens.Home;
using Quadrille.Game.Screens.Songs;
using Quadrille.Game.Tables;
using Quadrille.Host.Scenes;

namespace Quadrille.Tests.Game.Screens.Home;

/// <summary>The game at its home screen, and what shows there.</summary>
internal static class HomeRun
{
    public static UIMainList List => HomeWnd.Instance.WndObject!.Require<UIMainList>();

    public static UISongPlayer Recommended => HomeWnd.Instance.WndObject!.Require<UISongPlayer>();

    /// <summary>The song rows in view, from the top.</summary>
    public static List<UISongItem> Rows =>
        [.. List.Scroller.Cells.Select(cell => cell.Get<UISongItem>()).OfType<UISongItem>()];

    /// <summary>The header above the songs that are not favourites yet, which must be in view.</summary>
    public static SceneObject Header => List.Scroller.Cells.Single(cell => cell.Get<UIFavouritesHeader>() is not null);

    public static List<SongData> Listed => [.. List.Items.OfType<SongData>()];

    public static GameRun Start(RunOptions? options = null) =>
        GameRun.Start(options ?? RunOptions.ReturningPlayer).WaitFor<HomeWnd>().Wait(2);

    public static GameRun Tap(this GameRun game, SongView view, string part) => game.Tap(view.Owner.Part(part));

    public static bool Shows(this SongView view, string part) => view.Owner.Shows(part);

    public static bool Shows(this SceneObject cell, string part) => cell.Part(part).IsActiveInScene;
}
