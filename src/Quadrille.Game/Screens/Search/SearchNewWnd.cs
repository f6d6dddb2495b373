/*
 * Runs the search tab, which either shows the browsable sections or, while a search is active, the
 * songs that match the text. A click on the box starts the search and the cancel button ends it;
 * each change of the text goes through SongSearch into the song list. Section holders call
 * ShowSearchPop to open a whole section over the page. The favourites are gathered again whenever
 * the player may have changed them elsewhere: on showing the tab, closing the pop-up or ending a
 * search.
 */
using Quadrille.Game.Analytics;
using Quadrille.Game.Localisation;
using Quadrille.Game.Screens.Songs;
using Quadrille.Game.Tables;
using Quadrille.Game.Widgets;
using Quadrille.Game.Windows;
using Quadrille.Host.Interface;
using Quadrille.Host.Scenes;

namespace Quadrille.Game.Screens.Search;

/// <summary>The search tab: sections to browse, which give way to the matching songs while the player types.</summary>
[WindowPrefab(nameof(SearchNewWnd))]
public sealed class SearchNewWnd : Window<SearchNewWnd>
{
    private const string PageName = "Search";

    private TextBox searchBox = null!;
    private SceneObject frameTextBack = null!;
    private SceneObject cleanTxtBtn = null!;
    private UIMainList songList = null!;
    private LocalizationText emptyText = null!;
    private SearchListRootView? searchListRootView;
    private SearchPopView? searchPopView;

    public void ShowSearchPop(SearchItem model) => searchPopView?.ShowView(model);

    protected override void OnOpen()
    {
        WinStyle |= WindowStyle.TabPage;
        Initialize();
        AnalyticHelper.SetPage(PageName);
    }

    protected override void OnShow()
    {
        AnalyticHelper.SetPage(PageName);
        searchListRootView?.RefreshData();
    }

    /// <summary>
    /// Finds the parts before it wires them, as the two calls at the end use nearly all of them.
    /// </summary>
    private void Initialize()
    {
        searchBox = Root.Part("SearchRoot/SearchBox").OnClick(OnClickSearchBox).Require<TextBox>();
        frameTextBack = Root.Part("SearchRoot/SearchBox/TextFrame");
        cleanTxtBtn = Root.Part("SearchRoot/SearchBox/CleanTxtBtn").OnClick(() => SearchActive(false));
        songList = Root.Part<UIMainList>("SearchRoot/SongMainList");
        emptyText = songList.Owner.Part<LocalizationText>("Empty");
        searchListRootView = Root.Part<SearchListRootView>("SearchRoot/SearchListView");
        searchPopView = Root.Part<SearchPopView>("SearchPopView");
        searchPopView.Closed += searchListRootView.RefreshData;
        searchBox.Changed += Search;
        // Called directly, so the list and its advice are set before the player types anything.
        Search("");
        SearchActive(false);
    }

    private void OnClickSearchBox()
    {
        SearchActive(true);
        AnalyticDataHelper.Track(EventName.click_enter_search);
    }

    private void SearchActive(bool active)
    {
        // The found songs and the cancel button appear together, and the sections take the
        // opposite state, so the two lists never show at once.
        songList.Owner.Active = cleanTxtBtn.Active = active;
        searchListRootView?.Owner.Active = !active;
        frameTextBack.Sized(active ? SearchLayout.TypingBoxWidth : SearchLayout.BoxWidth, SearchLayout.BoxHeight);
        if (!active)
        {
            searchBox.Text = "";
            searchListRootView?.RefreshData();
        }
    }

    private void Search(string text)
    {
        // Spaces alone give the advice; "xyz" gives the no-match text. The key is set even when
        // songs are found.
        emptyText.SetKey(SongSearch.IsBlank(text) ? "SearchAdvice" : "SearchNoMatch");
        songList.InitData(SongSearch.Find(SongDataManager.Instance.GetAllItem(), text));
    }
}
