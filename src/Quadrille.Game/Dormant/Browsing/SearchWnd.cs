/*
 * Runs a search page on a single list. Each change of the text box calls Search, which replaces
 * the list's whole content with either recommendations or matches. The list takes headings and
 * songs mixed, in the order given.
 */
using Quadrille.Game.Localisation;
using Quadrille.Game.Screens.Search;
using Quadrille.Game.Screens.Songs;
using Quadrille.Game.Tables;
using Quadrille.Game.Widgets;
using Quadrille.Game.Windows;
using Quadrille.Host.Interface;
using Quadrille.Host.Scenes;

namespace Quadrille.Game.Dormant.Browsing;

/// <summary>The older search page: one list, which holds recommendations until the player types.</summary>
[WindowPrefab(nameof(SearchWnd))]
public sealed class SearchWnd : Window<SearchWnd>
{
    private UIMainList songList = null!;

    protected override void OnOpen()
    {
        WinStyle |= WindowStyle.TabPage;
        songList = Root.Require<UIMainList>();
        var searchBox = Root.Part<TextBox>("SearchBox");
        searchBox.Changed += Search;
        Root.Part("CleanTxtBtn").OnClick(() => searchBox.Text = "");
        // Fills the list with recommendations at once, before any typing.
        Search("");
    }

    /// <summary>
    /// Puts a heading before its songs, or gives nothing when there are none, so that no heading
    /// stands alone.
    /// </summary>
    private static IEnumerable<object> Under(string titleKey, SongData[] songs) =>
        songs.Length == 0 ? [] : [new SongTitle(UILocalization.Name(titleKey)), .. songs];

    private void Search(string text)
    {
        var songs = SongDataManager.Instance;
        songList.InitData(SongSearch.IsBlank(text)
            ? [.. Under("new", songs.GetItemByTag(SONGTAG.NEW)), .. Under("SearchHot", songs.GetItemByTag(SONGTAG.HOT))]
            : SongSearch.Find(songs.GetAllItem(), text));
    }
}
