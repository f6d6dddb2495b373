/*
 * Gathers the result screen's reports, so that event names and keys are kept in one place. Entered
 * and ClickedChest take the song from GameManager, while the other clicks report the song they are
 * handed. Some events go through both analytics helpers and others through one.
 */
using Quadrille.Game.Analytics;
using Quadrille.Game.Player;
using Quadrille.Game.Round;
using Quadrille.Game.Tables;

namespace Quadrille.Game.Screens.Result;

/// <summary>What the analytics services are told about the result screen.</summary>
internal static class ResultAnalytics
{
    private static int SongId => GameManager.Instance.CurrentSongId;

    public static void Entered(int stars, bool isEndless)
    {
        // An endless round is reported as an ordinary one even when UserGuide is still 0.
        var isNewUser = !isEndless && GameDataManager.UserGuide <= 0;
        AnalyticDataHelper.Track(isNewUser ? EventName.nu_enter_overpage : EventName.enter_overpage, new()
        {
            ["songname"] = SongId,
            ["percent"] = Counter.ProgressPercent,
            ["star"] = stars,
            ["isEndless"] = isEndless,
        });
        if (isNewUser)
        {
            AnalyticHelper.AttributionEvent(Event_Attribution_Type.nu_enter_overpage);
        }
    }

    public static void Clicked(EventName button, SongData song) =>
        AnalyticDataHelper.Track(button, new() { ["songname"] = song.SongId });

    /// <summary>
    /// The extra key is written after the song, so passing "songname" would replace the song's id
    /// rather than fail.
    /// </summary>
    public static void Clicked(EventName button, SongData song, string key, int value) =>
        AnalyticDataHelper.Track(button, new() { ["songname"] = song.SongId, [key] = value });

    public static void ClickedNext(SongData song, string way) =>
        AnalyticHelper.SongEvent(Event_Type.click_next, song.SongId, new() { ["enter_type"] = way });

    public static void ClickedChest()
    {
        AnalyticHelper.FireEvent(Event_Type.click_chest, Where());
        AnalyticDataHelper.Track(EventName.click_overpage_adreward, Where());

        // Builds a new dictionary for each call, so neither helper can be affected by what the
        // other does with its own.
        static Dictionary<string, object> Where() =>
            new() { ["song_id"] = SongId, ["page_id"] = AnalyticHelper.PageId };
    }
}
