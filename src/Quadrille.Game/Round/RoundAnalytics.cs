/*
 * Turns the steps of a song, from entering it to starting again after a failure, into events for
 * several analytics channels. The class keeps no state: each method reads the song it is given,
 * and the player's data, theme and counters as they stand at that moment. Callers must therefore
 * report a step after the values it sends are updated and before they are reset. LevelManager
 * reports entering, loading and the back button.
 */
using Quadrille.Game.Analytics;
using Quadrille.Game.Player;
using Quadrille.Game.Tables;
using Quadrille.Game.Themes;

namespace Quadrille.Game.Round;

/// <summary>What the analytics services are told along the road of a song.</summary>
internal static class RoundAnalytics
{
    /// <summary>Each of a player's first games has an event of its own.</summary>
    private const int NumberedGames = 19;

    /// <summary>
    /// Decides between the two event names that Loaded and TappedToPlay can send; a guide value of
    /// 1 or more means no longer new.
    /// </summary>
    private static bool IsNewUser => GameDataManager.UserGuide <= 0;

    public static void Entered(SongData song, Event_Param way) => AnalyticHelper.GameEvent(Event_Type.enter, new()
    {
        ["entry_type"] = way.ToString(),
        ["page_id"] = AnalyticHelper.PageId,
        ["song_id"] = song.SongId,
    });

    public static void Clicked(Event_Type button, SongData song) =>
        AnalyticHelper.SongEvent(button, song.SongId, new() { ["page_id"] = AnalyticHelper.PageId });

    /// <summary>
    /// LevelManager calls this only once the level has accepted the song, so a failed load sends
    /// nothing here. It sends the selected skin, whereas TappedToPlay sends the theme in use.
    /// </summary>
    public static void Loaded(SongData song) => AnalyticDataHelper.Track(
        IsNewUser ? EventName.nu_enter_ingame : EventName.enter_ingame,
        new() { ["songname"] = song.SongId, ["skinID"] = ThemeManager.SelectedSkinId });

    /// <summary>The start tile has been tapped, and the game counted.</summary>
    public static void Started(SongData song)
    {
        // The count here belongs to this song, and LevelManager.EnterGame has already raised it
        // for the present entry; the total below spans all songs.
        AnalyticHelper.GameEvent(Event_Type.start, new()
        {
            ["song_id"] = song.SongId,
            ["challenge"] = song.EndlessMode,
            ["theme"] = ThemeManager.UsedThemeId,
            ["count"] = song.PlayCount,
        });

        // Read once, so that the numbered event, the milestone and the user property agree. The
        // total must already include this game, or every number would be one too low.
        var games = GameDataManager.UserTotalGamesPlayed;
        if (games <= NumberedGames)
        {
            AnalyticHelper.FireEvent($"play_song_{games}", new() { ["song_id"] = song.SongId });
        }

        // Game 8 sends play_song_8 but no token, game 10 sends both, and game 20 neither.
        if (MilestoneToken(games) is { } token)
        {
            AnalyticHelper.AttributionEvent(token);
        }

        // Sets the total itself rather than adding to it, on every start, also past the numbered
        // games.
        AnalyticDataHelper.UserSet(EventName.playCount, games);
    }

    public static void TappedToPlay(SongData song, bool isReplay) => AnalyticDataHelper.Track(
        IsNewUser ? EventName.nu_ingame_taptoplay : EventName.click_ingame_taptoplay,
        new() { ["songname"] = song.SongId, ["isReplay"] = isReplay, ["skinID"] = ThemeManager.UsedThemeId });

    /// <summary>
    /// The counters are read during the call, so it has to come before anything clears them for a
    /// new run.
    /// </summary>
    public static void OfferedStartAgain(SongData song) => AnalyticHelper.SetPage("Again", report: true, new()
    {
        ["song_id"] = song.SongId,
        ["progress"] = Counter.ProgressPercent,
        ["perfect"] = Counter.GetQuantity(Counter.KeyPerfect),
        ["star"] = Counter.GetQuantity(Counter.KeyStar),
        ["score"] = Counter.GetQuantity(Counter.KeyScore),
    });

    public static void StartedAgain(SongData song)
    {
        AnalyticHelper.GameEvent(Event_Type.again, new() { ["song_id"] = song.SongId });
        AnalyticDataHelper.Track(EventName.click_revive_free, new() { ["songname"] = song.SongId });
    }

    /// <summary>
    /// Null means no milestone, as for games 8 and 9 and those past 10.
    /// </summary>
    private static string? MilestoneToken(int games) => games switch
    {
        1 => Event_Attribution_Type.Play_song_1,
        2 => Event_Attribution_Type.Play_song_2,
        3 => Event_Attribution_Type.Play_song_3,
        4 => Event_Attribution_Type.Play_song_4,
        5 => Event_Attribution_Type.Play_song_5,
        6 => Event_Attribution_Type.Play_song_6,
        7 => Event_Attribution_Type.Play_song_7,
        10 => Event_Attribution_Type.Play_song_10,
        _ => null,
    };
}
