/*
 * Supplies the search page's list with its sections and acts as the list's source. OnStart gathers
 * the songs, genres, difficulties and star groups, makes one template per section and loads the
 * list, which then asks for lengths, templates and bindings by index. The arrays of sections and
 * templates run in parallel, so an index means the same section in both.
 */
using Quadrille.Game.Tables;
using Quadrille.Host.Interface;
using Quadrille.Host.Scenes;

namespace Quadrille.Game.Screens.Search;

/// <summary>The search page's six sections. They are gathered once; only the favourites are gathered again.</summary>
public sealed class SearchListRootView(RecyclingList scroller, SearchParams layouts) : Component, IListSource
{
    private const int SongsPerStrip = 10;

    /// <summary>
    /// The order of the star cards, from most stars to none.
    /// </summary>
    private static readonly int[] StarGroups = [3, 2, 1, 0];

    private SearchItem[] sections = [];
    private Func<SceneObject>[] templates = [];

    int IListSource.Count => sections.Length;

    private static SongDataManager Songs => SongDataManager.Instance;

    /// <summary>For whenever the player comes back from a list whose rows have hearts.</summary>
    public void RefreshData()
    {
        var favourites = Favourites();
        // Before OnStart the array is empty, so the index is -1 and nothing is refreshed.
        var index = Array.FindIndex(sections, section => section.CachedType == SearchKinds.Favorite);
        // Each gathering makes a new array, so the songs are compared one by one; comparing the
        // records would always find a difference.
        if (index >= 0 && !sections[index].DataItems.SequenceEqual(favourites.DataItems))
        {
            // Replaced, not changed in place: SearchViewHolder skips a model equal to the one it
            // shows, and the new array makes this one unequal.
            sections[index] = favourites;
            scroller.Refresh();
        }
    }

    float IListSource.LengthOf(int index) => SearchViewHolder.HeightOf(sections[index].CachedType);

    Func<SceneObject> IListSource.TemplateOf(int index) => templates[index];

    void IListSource.Bind(SceneObject cell, int index) => cell.Require<SearchViewHolder>().UpdateViews(sections[index]);

    protected override void OnStart()
    {
        sections =
        [
            new(SearchKinds.New, "new", FirstFew(Songs.GetItemByTag(SONGTAG.NEW))),
            new(SearchKinds.Recent, "Recent", FirstFew(Songs.GetRecentPlay())),
            new(SearchKinds.Genre, "Genre", GenreDataManager.Instance.GetAllItem()),
            new(SearchKinds.Difficulty, "difficulty", DifficultyDataManager.Instance.GetAllItem()),
            Favourites(),
            new(SearchKinds.Unlocked, "Unlocked",
                Array.ConvertAll(StarGroups, star => new UnlockedData(star, Songs.GetUnlockSongByStar(star)))),
        ];
        // Made once and kept, since every call of TemplateFor returns a new function.
        templates = Array.ConvertAll(sections, section => TemplateFor(section.CachedType));
        scroller.Load(this);
    }

    private static SearchItem Favourites() => new(SearchKinds.Favorite, "favorite", FirstFew(Songs.GetFevoriteItem()));

    private static SongData[] FirstFew(SongData[] songs) => [.. songs.Take(SongsPerStrip)];

    /// <summary>Equal to no other template, so a holder serves only its own section and its strip stays put.</summary>
    private Func<SceneObject> TemplateFor(string kind) => () => layouts.PrefabOf(kind)().Named(kind);
}
