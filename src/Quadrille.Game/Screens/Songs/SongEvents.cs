using Quadrille.Game.Analytics;
using Quadrille.Game.Tables;

namespace Quadrille.Game.Screens.Songs;

/// <summary>What the two analytics services hear about the songs in the menus.</summary>
internal static class SongEvents
{
    public const string SongKey = "songname";

    private const string PageKey = "page_id";

    /// <summary>Tells the first service, with the page on which it happened.</summary>
    public static void OnPage(Event_Type type, SongData song) =>
        AnalyticHelper.SongEvent(type, song.SongId, new() { [PageKey] = AnalyticHelper.PageId });

    public static void Collected(SongData song) => AnalyticDataHelper.Track(EventName.click_collect, new()
    {
        [SongKey] = song.SongId,
        ["favorite"] = song.Fevorite,
        [PageKey] = AnalyticHelper.PageId,
    });

    /// <summary>Tells the second service through which button a song was entered.</summary>
    public static void Started(EventName button, SongData song) =>
        AnalyticDataHelper.Track(button, new() { [SongKey] = song.SongId, ["type"] = "free" });

    /// <summary>Tells the first service from where a song was entered.</summary>
    public static void Played(SongData song, string page) => AnalyticHelper.SongEvent(
        Event_Type.click_play, song.SongId, new() { [PageKey] = page, ["enter_type"] = Event_Param.normal_play });

    public static void EnteredFromRow(SongData song)
    {
        var page = AnalyticHelper.PageId;
        Played(song, page);
        if (page is "main" or "settlement")
        {
            Started(page == "main" ? EventName.click_main_songstart : EventName.click_overpage_song, song);
        }
    }
}
