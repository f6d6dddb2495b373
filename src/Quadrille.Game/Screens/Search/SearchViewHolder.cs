/*
 * Fills one section's cell from a SearchItem and handles its "more" button. The same component
 * serves both kinds of layout: OnCreate looks for a song strip, a card grid and an empty notice,
 * and UpdateViews fills those it found.
 */
using Quadrille.Game.Analytics;
using Quadrille.Game.Localisation;
using Quadrille.Game.Widgets;
using Quadrille.Host.Scenes;

namespace Quadrille.Game.Screens.Search;

/// <summary>One section on the screen: its title, its "more" button, and a strip of songs or a grid of cards.</summary>
public sealed class SearchViewHolder : Component
{
    private LocalizationText titleText = null!;
    /// <summary>
    /// Null in a section of cards, just as the grid and not the strip is null in a section of
    /// songs.
    /// </summary>
    private SearchSongListView? childView;
    private SearchGenreListView? genreView;
    private SceneObject? notification;
    private SearchItem? itemModel;

    /// <summary>
    /// Static, because the list needs the length from the kind alone. New, Recent and Favorite
    /// share the last case.
    /// </summary>
    public static float HeightOf(string kind) => kind switch
    {
        SearchKinds.Genre => 750,
        SearchKinds.Difficulty or SearchKinds.Unlocked => 450,
        _ => 512,
    };

    public void UpdateViews(SearchItem model)
    {
        // The records compare their item lists by reference when these are arrays. Binding the
        // same section again thus leaves its strip as it was, while newly gathered favourites get
        // through.
        if (model == itemModel)
        {
            return;
        }

        itemModel = model;
        titleText.SetKey(model.TitleName);
        notification?.Active = model.DataItems.Count == 0;
        notification?.Require<LocalizationText>().SetKey(AdviceWhenEmpty(model.CachedType));
        // Set before the data, because the strip copies it into each song cell as it binds.
        childView?.ShowTitleType = model.CachedType;
        childView?.SetViewData(model.DataItems);
        genreView?.SetViewData(model.DataItems);
    }

    protected override void OnCreate()
    {
        titleText = Owner.Part<LocalizationText>("TitleText");
        childView = Owner.Find("ChildView")?.Get<SearchSongListView>();
        genreView = Owner.Find("GenreView")?.Get<SearchGenreListView>();
        notification = Owner.Find("Notification");
        Owner.Part("BtnMore").OnClick(OnClickMoreEvent);
    }

    private static string AdviceWhenEmpty(string kind) => kind switch
    {
        SearchKinds.Recent => "NoRecentSongs",
        SearchKinds.Favorite => "NoFavouriteSongs",
        _ => "NoSongs",
    };

    private void OnClickMoreEvent()
    {
        // No section has been bound yet, so there is nothing to open.
        if (itemModel is null)
        {
            return;
        }

        SearchNewWnd.Existing?.ShowSearchPop(itemModel);
        // "Recent" gives the event "click_search_recent" and the type "recent".
        var kind = itemModel.CachedType.ToLowerInvariant();
        AnalyticHelper.FireEvent("click_search_" + kind);
        AnalyticDataHelper.Track(EventName.click_more, new() { ["type"] = kind });
    }
}
