/*
 * Checks how the song and reward catalogues choose, order and filter their rows. Most tests build
 * a small SongDataManager from rows made in memory and compare the ids that its lists return, in
 * order. The test of a missing table goes through the shared instances instead, with an empty
 * content folder. Play history comes from the preferences, so it has to be written before the
 * lists are read.
 */
using Quadrille.Game.Player;
using Quadrille.Game.Tables;
using Quadrille.Host;

namespace Quadrille.Tests.Game.Tables;

public sealed class CatalogueTests
{
    /// <summary>
    /// A language with a table of its own wins over the country, so Chinese gives JP even in IN.
    /// German has none and falls back to the country; with an empty country the result is EN. The
    /// name must match in full: ChineseSimplified does not count as Chinese.
    /// </summary>
    [Theory]
    [InlineData("Chinese", "IN", SongRegion.JP)]
    [InlineData("German", "IN", SongRegion.IN)]
    [InlineData("ChineseSimplified", "", SongRegion.EN)]
    public void The_language_chooses_the_table_before_the_country(string language, string country, SongRegion region) =>
        Assert.Equal(region, SongDataManager.RegionOf(language, country));

    [IsolatedFact]
    public void The_sort_is_stable_and_a_song_can_be_moved_to_the_front()
    {
        using var host = new TestHost();
        var songs = new SongDataManager([Song(1, sort: 5), Song(2, sort: 5), Song(3, sort: 3), Song(4, sort: 9)]);
        // Songs 1 and 2 share the sort value 5 and keep their table order behind song 3.
        Assert.Equal([3, 1, 2, 4], Ids(songs.GetAllSortItem()));

        songs.GetItem(2)!.SongSort = 1;
        songs.ResortAllItem();

        Assert.Equal([2, 3, 1, 4], Ids(songs.GetItemByGenre(SongDataManager.AllGenres)));
        // The next song is not the neighbour in the sorted list 2, 3, 1, 4: three of the four
        // songs lead to song 1.
        Assert.Equal([2, 1, 1, 1], Ids(songs.GetAllItem().Select(song => songs.GetNextSong(song)!)));
    }

    [IsolatedFact]
    public void Lists_follow_what_the_player_has_done()
    {
        using var host = new TestHost();
        var songs = new SongDataManager(
        [
            .. Enumerable.Range(1, 13).Select(id => new SongData
            {
                SongId = id,
                HotTag = id < 3 ? SONGTAG.HOT : SONGTAG.ALL,
                Genre = id == 7 ? "pop|rock" : "",
            }),
        ]);
        Array.ForEach(songs.GetAllItem()[10..], song => song.PlayCount = 1);
        songs.GetItem(5)!.Fevorite = 1;
        // The stored list holds an empty entry, a text that is no number, a repeated 3 and an
        // unknown id. Reading skips these, keeps the first 3, and puts the newly recorded song 2
        // last.
        Engine.Prefs.SetString("recentPlaySong", "|3|1|x|3|9999");
        GameDataManager.RecordPlaySong(2);

        // Repeats are expected: the unplayed songs 1 to 10 come first, then 1 and 2, the ones
        // tagged HOT, again.
        Assert.Equal([.. Enumerable.Range(1, 10), 1, 2], Ids(songs.GetMostPopularList(includeUnlocked: true)));
        Assert.Equal([1, 2], Ids(songs.GetMostPopularList(includeUnlocked: false)));
        Assert.Equal([3, 1, 2], Ids(songs.GetRecentPlay()));
        Assert.Equal([5], Ids(songs.GetItemByDifficulty(SONGDIFFICULTY.FAVORITE)));
        Assert.Equal([7], Ids(songs.GetItemByGenre("rock")));
        // An empty genre gives null although twelve songs have an empty genre, while a tag without
        // songs gives an empty list.
        Assert.Null(songs.GetItemByGenre(""));
        Assert.Empty(songs.GetItemByTag(SONGTAG.VIP));
    }

    [IsolatedFact]
    public void A_missing_table_is_an_empty_catalogue()
    {
        using var nothing = new TempFolder();
        using var host = new TestHost(contentFolder: nothing.Path);
        using var log = new LogRecorder();

        Assert.Null(SongDataManager.Instance.GetTryPlaySong());
        Assert.Null(SongDataManager.Instance.GetNextSong(Song(1, sort: 1)));
        Assert.Empty(RewardDataManager.Instance.GetShowRewards());
        Assert.Contains("Table paser err: Tables/SongData_1109a_EN is null.", log.Errors);
    }

    /// <summary>
    /// The window starts one step before the last claimed one and is held inside the track. With 6
    /// of 10 claimed it shows 4 to 7; with 9 claimed it would start at 7 but is pulled back to 6,
    /// so that four still fit. A track of three shows all three.
    /// </summary>
    [IsolatedTheory]
    [InlineData(10, 0, 0)]
    [InlineData(10, 6, 4)]
    [InlineData(10, 9, 6)]
    [InlineData(3, 3, 0)]
    public void The_star_track_shows_four_steps_around_the_last_claim(int steps, int claimed, int firstShown)
    {
        using var host = new TestHost();
        RewardData[] track = [.. Enumerable.Range(0, steps).Select(id => new RewardData { ID = id })];
        Array.ForEach(track[..claimed], step => step.Rewarded = 1);

        Assert.Equal(track.Skip(firstShown).Take(4), RewardDataManager.StepsAroundProgress(track));
    }

    private static SongData Song(int id, int sort) => new() { SongId = id, SortId = sort };

    private static IEnumerable<int> Ids(IEnumerable<SongData>? songs) => songs!.Select(song => song.SongId);
}
