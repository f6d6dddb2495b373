/*
 * Runs the home page. OnOpen connects the filter, the player and the list, then fills the list
 * with all songs. Afterwards a filter choice, a return to the page or a changed favourite refills
 * it from HomeList, with the current choice kept in a field.
 */
using Quadrille.Game.Analytics;
using Quadrille.Game.Core;
using Quadrille.Game.Player;
using Quadrille.Game.Round;
using Quadrille.Game.Screens.PlayRewards;
using Quadrille.Game.Screens.Popular;
using Quadrille.Game.Screens.RateUs;
using Quadrille.Game.Screens.Songs;
using Quadrille.Game.Sound;
using Quadrille.Game.Tables;
using Quadrille.Game.Widgets;
using Quadrille.Game.Windows;
using Quadrille.Host.Scenes;

namespace Quadrille.Game.Screens.Home;

/// <summary>The first tab: the recommended song, a filter and the list of songs.</summary>
[WindowPrefab(nameof(HomeWnd))]
public sealed class HomeWnd : Window<HomeWnd>
{
    /// <summary>The filter's choices, from the left.</summary>
    internal static readonly (SONGDIFFICULTY Songs, string TextKey)[] Filters =
    [
        (SONGDIFFICULTY.ALL, "FilterAll"),
        (SONGDIFFICULTY.FAVORITE, "FilterFavourites"),
        (SONGDIFFICULTY.HARD, "Hard"),
        (SONGDIFFICULTY.NORMAL, "Normal"),
        (SONGDIFFICULTY.EASY, "Easy"),
    ];

    private UIMainList mainList = null!;
    private UISongFilter songFilter = null!;
    /// <summary>
    /// The choice now listed. FollowFavourites relies on it, so code that fills the list with
    /// another choice must set it too.
    /// </summary>
    private SONGDIFFICULTY shown = SONGDIFFICULTY.ALL;

    protected override void OnOpen()
    {
        WinStyle |= WindowStyle.TabPage;
        Root.Part("BtnActivity").OnClick(OpenMostPopular);
        mainList = Root.Require<UIMainList>();
        songFilter = Root.Require<UISongFilter>();
        songFilter.OnToggleChange = OnToggleChanged;
        Root.Require<UISongPlayer>().SetData(GameManager.GetRecommendSong());
        Root.Part<GuiRectAnim>("LeveSelected").Show();
        AnalyticHelper.SetPage("Main");
        ShowAllSongs();
        PopupNoteWnd();
        // The event is static and would keep a closed window alive and called, so OnClose must
        // unsubscribe.
        SongView.FavouritesChanged += FollowFavourites;
    }

    protected override void OnClose() => SongView.FavouritesChanged -= FollowFavourites;

    /// <summary>
    /// Coming back resets the filter to all songs, whatever was chosen before.
    /// </summary>
    protected override void OnShow()
    {
        if (WndObject is not null)
        {
            ShowAllSongs();
        }
    }

    /// <summary>
    /// Opens one popup at most, and the play reward comes first. The rating needs a count of 2 or
    /// more, and its flag is set before the window opens so that it is not asked for again.
    /// </summary>
    private static void PopupNoteWnd()
    {
        if (PlayRewardWnd.CanShow(GameDataManager.UserTotalGamesFinished, GameDataManager.UserGamesFinishRewarded))
        {
            GlobalFunc.OpenWnd<PlayRewardWnd>();
        }
        else if (GameDataManager.PlayThreeStarCount > 1 && GameDataManager.ShowRateUs == 0)
        {
            GameDataManager.ShowRateUs = 1;
            GlobalFunc.OpenWnd<RateUsWnd>();
        }
    }

    private void ShowAllSongs()
    {
        // Set silently, since a change that the filter hears would click, refill the list and log
        // a filter event.
        songFilter.GetToggle(0)?.SetSilently(true);
        shown = SONGDIFFICULTY.ALL;
        var items = HomeList.Build(SONGDIFFICULTY.ALL);
        mainList.InitData(items);
        // Among 20 items, a song at 10 gives 10 and one at 18 gives 14, which keeps the last page
        // full. A song at 2, or one not listed, leaves the list at its start.
        if (HomeList.JumpTarget(items, GameManager.GetPlaySong()) is { } target)
        {
            mainList.JumpToDataIndex(target);
        }
    }

    private void OnToggleChanged(int index)
    {
        var difficulty = shown = Filters[index].Songs;
        mainList.InitData(HomeList.Build(difficulty));
        AnalyticHelper.FireEvent($"song_filter_{difficulty}");
    }

    /// <summary>A song hearted or let go moves between the favourites and the songs to pick from at once.</summary>
    private void FollowFavourites()
    {
        if (shown == SONGDIFFICULTY.FAVORITE && WndObject is not null)
        {
            mainList.FollowData(HomeList.Build(SONGDIFFICULTY.FAVORITE));
        }
    }

    private void OpenMostPopular()
    {
        SoundManager.Click();
        // The callback adds this page to the new window's previous ones.
        GlobalFunc.OpenWnd<ActivityWnd>(() => ActivityWnd.Instance.PrevWindow.Add(this));
    }
}
