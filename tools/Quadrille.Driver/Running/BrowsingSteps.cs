using Quadrille.Game.Screens.Home;
using Quadrille.Game.Screens.Search;
using Quadrille.Game.Screens.Themes;
using Quadrille.Game.Widgets;
using Quadrille.Host.Scenes;

namespace Quadrille.Driver.Running;

/// <summary>What a player does on the themes tab and the search tab.</summary>
public static class BrowsingSteps
{
    private const float FlickLength = 200;

    extension(GameRun game)
    {
        public GameRun OpenHomeTab() => game.Tap("UIMainMenu/LevelToggle").WaitFor<HomeWnd>();

        public GameRun OpenThemesTab() => game.Tap("UIMainMenu/ShopToggle").WaitFor<ThemeWnd>().Step();

        public GameRun OpenSearchTab() => game.Tap("UIMainMenu/SearchToggle").WaitFor<SearchNewWnd>().Step();

        /// <summary>Flicks the theme pager on by so many pages, or back for a negative number.</summary>
        public GameRun FlickThemes(int pages)
        {
            var middle = PlayerSteps.AllShown("ThemeBigList/Pager").Single().WorldRect.Centre;
            for (var flick = 0; flick < Math.Abs(pages); flick++)
            {
                game.Drag(middle, middle - new Vector2(Math.Sign(pages) * FlickLength, 0)).Wait(0.5);
            }

            return game;
        }

        /// <summary>Taps the first cell at a path whose item passes the test.</summary>
        public GameRun TapItem<T>(string path, Predicate<T> test) => game.Tap(PlayerSteps.AllShown(path)
            .First(cell => cell.GetInParents<UIItemView>()?.Data is T item && test(item)));
    }
}
