/*
 * Gives typed, static access to the values kept in Engine.Prefs. Most properties go through GetInt
 * or GetString and their setters, which take their key from PrefsKeys.Global, while some settings
 * use a literal key. Values per song or per day go through ReadIfAllowed and WriteIfAllowed,
 * because their key may be null. The launch type, the selected tab and the theme name live in
 * static members, not in the save. The component itself reacts to pausing: it saves when the game
 * pauses and checks for a new day when it resumes.
 */
using Quadrille.Game.Analytics;
using Quadrille.Game.Core;
using Quadrille.Game.Tables;
using Quadrille.Host;

namespace Quadrille.Game.Player;

/// <summary>The one place where the player's save is read and written. Main thread only.</summary>
public sealed class GameDataManager : MonoSingleton<GameDataManager>
{
    public const string LatencyKey = "setting_latency_time";
    public const int NoPage = -1;

    /// <summary>
    /// In seconds; used until a latency has been stored.
    /// </summary>
    private const float DefaultLatency = -0.17f;
    private const string AbTestKey = "ab_test_name";
    /// <summary>
    /// Stands in for the last version when none is stored, so it must differ from every real
    /// version.
    /// </summary>
    private const string NeverLaunched = "empty";
    private const int AllStars = 3;

    /// <summary>
    /// Null until the first read of ApplicationLaunchType. Later reads must use this copy, because
    /// RecordLaunch overwrites the version that it compares.
    /// </summary>
    private static ApplicationLaunchTypes? launchType;

    /// <summary>The tab bar's current tab.</summary>
    public static int HomeSelectedPage { get; set; } = NoPage;

    /// <summary>The name that the settings' theme item showed last. It is not stored.</summary>
    public static string Theme { get; set; } = "";

    /// <summary>Above 0 once the player has reached the result screen.</summary>
    public static int UserGuide
    {
        get => GetInt(PrefsType.UserGuide);
        set => SetInt(PrefsType.UserGuide, value);
    }

    public static string CountryCode
    {
        get => GetString(PrefsType.countryCode);
        set => SetString(PrefsType.countryCode, value);
    }

    /// <summary>Rewarded ads shown.</summary>
    public static int UserAdvShowCount
    {
        get => GetInt(PrefsType.UserAdvShowCount);
        set => SetInt(PrefsType.UserAdvShowCount, value);
    }

    /// <summary>Interstitials shown.</summary>
    public static int UserAdiShowCount
    {
        get => GetInt(PrefsType.UserAdiShowCount);
        set => SetInt(PrefsType.UserAdiShowCount, value);
    }

    public static int UserTotalGamesPlayed
    {
        get => GetInt(PrefsType.UserTotalGamesPlayed);
        set => SetInt(PrefsType.UserTotalGamesPlayed, value);
    }

    public static int UserTotalGamesFinished
    {
        get => GetInt(PrefsType.UserTotalGamesFinished);
        set => SetInt(PrefsType.UserTotalGamesFinished, value);
    }

    public static int UserGamesFinishRewarded
    {
        get => GetInt(PrefsType.UserGamesFinishRewarded);
        set => SetInt(PrefsType.UserGamesFinishRewarded, value);
    }

    /// <summary>
    /// The key is the same every day; UserUpdateLastGamePlayDate sets the count back to 0 when the
    /// date changes.
    /// </summary>
    public static int UserDayTotalGamesPlayed
    {
        get => GetInt(PrefsType.UserDayTotalGamesPlayed);
        set => SetInt(PrefsType.UserDayTotalGamesPlayed, value);
    }

    public static int ShowRateUs
    {
        get => GetInt(PrefsType.showRateUs);
        set => SetInt(PrefsType.showRateUs, value);
    }

    public static int PlayThreeStarCount
    {
        get => GetInt(PrefsType.playThreeStar);
        set => SetInt(PrefsType.playThreeStar, value);
    }

    /// <summary>
    /// Unlike UserDayTotalGamesPlayed, this count takes its key from PrefsKeys.PerDay and is not
    /// reset by UserUpdateLastGamePlayDate.
    /// </summary>
    public static int UseDayClickBackCount
    {
        get => GetIntPerDayPrefs(PrefsType.clickBackCount);
        set => SetIntPerDayPrefs(PrefsType.clickBackCount, value);
    }

    /// <summary>
    /// The highest day count reported so far. UpdateLastGamePlayed compares against it so as not to
    /// report a day twice.
    /// </summary>
    public static int UserRetentionDay
    {
        get => GetInt(PrefsType.LastRetentionSendDay);
        set => SetInt(PrefsType.LastRetentionSendDay, value);
    }

    public static int ReportDay2Open
    {
        get => Engine.Prefs.GetInt("Zandor_ReportDay2Open");
        set => Engine.Prefs.SetInt("Zandor_ReportDay2Open", value);
    }

    /// <summary>
    /// Stored as 1 or 0, and on until the player chooses, as are SfxOn and MusicOn.
    /// </summary>
    public static bool Vibrate
    {
        get => Engine.Prefs.GetInt("vibrate_on", 1) == 1;
        set => Engine.Prefs.SetInt("vibrate_on", value ? 1 : 0);
    }

    public static bool SfxOn
    {
        get => Engine.Prefs.GetInt("sfx_on", 1) == 1;
        set => Engine.Prefs.SetInt("sfx_on", value ? 1 : 0);
    }

    public static bool MusicOn
    {
        get => Engine.Prefs.GetInt("music_on", 1) == 1;
        set => Engine.Prefs.SetInt("music_on", value ? 1 : 0);
    }

    /// <summary>
    /// Off until it is switched on, unlike the sound and vibration settings.
    /// </summary>
    public static bool IsAutoPlayOn
    {
        get => Engine.Prefs.GetInt("IsAutoPlay", 0) == 1;
        set => Engine.Prefs.SetInt("IsAutoPlay", value ? 1 : 0);
    }

    /// <summary>The offset of the music against the tiles, in seconds.</summary>
    public static float LatencyTime
    {
        get => Engine.Prefs.GetFloat(LatencyKey, DefaultLatency);
        set => Engine.Prefs.SetFloat(LatencyKey, value);
    }

    /// <summary>
    /// With no stored date the answer is the present moment, which is not stored, so two reads may
    /// differ.
    /// </summary>
    public static DateTime UserFirstGamePlayedDate
    {
        get => GameDates.Read(nameof(PrefsType.UserFirstGamePlayedDate)) ?? GameDates.Now;
        set => GameDates.Write(nameof(PrefsType.UserFirstGamePlayedDate), value);
    }

    /// <summary>
    /// Falls back to the present moment as well. Code that must notice a missing date has to ask
    /// GameDates.Read, as UserIsNew does.
    /// </summary>
    public static DateTime UserLastGamePlayedDate
    {
        get => GameDates.Read(nameof(PrefsType.UserLastGamePlayedDate)) ?? GameDates.Now;
        set => GameDates.Write(nameof(PrefsType.UserLastGamePlayedDate), value);
    }

    /// <summary>True until the start-up has stored the dates of the first game.</summary>
    public static bool UserIsNew => GameDates.Read(nameof(PrefsType.UserLastGamePlayedDate))
        == GameDates.Read(nameof(PrefsType.UserFirstGamePlayedDate));

    /// <summary>The first read of a run fixes the answer and stores the current version.</summary>
    public static ApplicationLaunchTypes ApplicationLaunchType => launchType ??= RecordLaunch();

    /// <summary>The player's test group, drawn at the first read.</summary>
    public static string ABTestName
    {
        get
        {
            // Reading also writes. Without the write, a newly drawn group could come out
            // differently at the next read. A stored "1.4_B" is kept while the version is 1.4, and
            // becomes "1.5_X" under 1.5.
            var group = AbGroup.For(Engine.Prefs.GetString(AbTestKey), Const.AppVersion, Engine.Random);
            Engine.Prefs.SetString(AbTestKey, group);
            return group;
        }

        set => Engine.Prefs.SetString(AbTestKey, value);
    }

    public static int GetInt(PrefsType type, int defVal = 0) => Engine.Prefs.GetInt(PrefsKeys.Global(type), defVal);

    public static void SetInt(PrefsType type, int val) => Engine.Prefs.SetInt(PrefsKeys.Global(type), val);

    public static string GetString(PrefsType type, string defVal = "") =>
        Engine.Prefs.GetString(PrefsKeys.Global(type), defVal);

    public static void SetString(PrefsType type, string val) => Engine.Prefs.SetString(PrefsKeys.Global(type), val);

    /// <summary>Reads what is stored for one song, star reward or theme.</summary>
    public static int GetIntPerLevelPrefs(PrefsType type, int levelID, int defVal = 0) =>
        ReadIfAllowed(PrefsKeys.PerRow(type, levelID, "GetIntPrefs"), defVal);

    /// <summary>
    /// When PrefsKeys gives no key, the value is dropped and the caller is not told.
    /// </summary>
    public static void SetIntPerLevelPrefs(PrefsType type, int levelID, int val) =>
        WriteIfAllowed(PrefsKeys.PerRow(type, levelID, "SetIntPrefs"), val);

    public static int GetIntPerDayPrefs(PrefsType type, int defVal = 0) =>
        ReadIfAllowed(PrefsKeys.PerDay(type, nameof(GetIntPerDayPrefs)), defVal);

    public static void SetIntPerDayPrefs(PrefsType type, int val) =>
        WriteIfAllowed(PrefsKeys.PerDay(type, nameof(SetIntPerDayPrefs)), val);

    public static int GetLastPlayLevel() => GetInt(PrefsType.lastPlayLevelId);

    public static void SetLastPlayLevel(int levelID) => SetInt(PrefsType.lastPlayLevelId, levelID);

    /// <summary>The device's memory in megabytes.</summary>
    public static int MemoryRam() => Engine.Device.MemoryMegabytes;

    /// <summary>
    /// Only the exact group of the current version matches: under 1.5, "A" asks for "1.5_A". The
    /// question may itself draw and store the group, through ABTestName.
    /// </summary>
    public static bool IsABTestName(string testName) => ABTestName == $"{Const.AppVersion}_{testName}";

    /// <summary>
    /// Adds to the end of one text that grows with each call: on an empty history, songs 7, 12 and
    /// 7 give "|7|12|7". The empty piece before the first bar is not a number, so RecentPlaySong
    /// skips it.
    /// </summary>
    public static void RecordPlaySong(int songId) =>
        SetString(PrefsType.recentPlaySong, $"{GetString(PrefsType.recentPlaySong)}|{songId}");

    /// <summary>The id of every song entered, oldest first and with repeats.</summary>
    public static List<int> RecentPlaySong() =>
    [
        .. GetString(PrefsType.recentPlaySong).Split('|')
            .Select(piece => int.TryParse(piece, Const.CultureInfo, out var id) ? id : (int?)null)
            .OfType<int>(),
    ];

    /// <summary>Notes that the game was used today, and starts the day's count of games on a new day.</summary>
    public static void UserUpdateLastGamePlayDate()
    {
        var today = GameDates.Now.ToString("d", Const.CultureInfo);
        // Tests for a different date, not a later one, so setting the clock back also restarts the
        // day's count.
        if (GetString(PrefsType.UserLastGamePlayedDate) != today)
        {
            UserDayTotalGamesPlayed = 0;
            SetString(PrefsType.UserLastGamePlayedDate, today);
        }
    }

    /// <summary>Raises <see cref="UserRetentionDay"/> to the whole days since the first game.</summary>
    public static void UpdateLastGamePlayed()
    {
        // Counts full spans of 24 hours, not calendar dates: 47 hours after the first game is
        // still day 1.
        var days = (GameDates.Now - UserFirstGamePlayedDate).Days;
        if (UserRetentionDay < days)
        {
            // Once stored, the day fails the test above, so further calls on that day report
            // nothing.
            UserRetentionDay = days;
            AnalyticHelper.SetProperty("user_retention_day", days.ToString(Const.CultureInfo));
            GameLog.Debug("[Event] UpdateLastGamePlayed");
        }
    }

    /// <summary>
    /// Ends any temporary unlock and its play counter before marking the song as unlocked for good,
    /// so no trial state remains beside the lasting one.
    /// </summary>
    public static void UnlockLevel(int levelID)
    {
        SetIntPerLevelPrefs(PrefsType.temporaryUnlockedPlayCounter, levelID, 0);
        SetIntPerLevelPrefs(PrefsType.temporaryUnlocked, levelID, 0);
        SetIntPerLevelPrefs(PrefsType.levelUnlocked, levelID, 1);
    }

    public static void UnlockAllLevels()
    {
        // Each song is also given the full three stars, so this changes the player's progress as
        // well as access to the songs.
        foreach (var song in SongDataManager.Instance.GetAllItem())
        {
            UnlockLevel(song.SongId);
            song.CrownStar = AllStars;
        }
    }

    public static void DeleteAll(bool includingCloud)
    {
        GameLog.Info($"Deleting the player's data. Cloud copy too: {includingCloud}");
        // Values held in static members outlast this: the launch type stays fixed for the run, and
        // the selected tab and theme name keep their values.
        Engine.Prefs.Clear();
    }

    public static void Save() => Engine.Prefs.Save();

    /// <summary>
    /// The game may resume on another day than it paused, so the daily count is checked on return
    /// and not only at start-up.
    /// </summary>
    protected override void OnPause(bool isPaused)
    {
        if (isPaused)
        {
            Save();
        }
        else
        {
            UserUpdateLastGamePlayDate();
        }
    }

    /// <summary>
    /// A null key answers 0, whatever the fallback; the fallback is passed on only with a real key.
    /// </summary>
    private static int ReadIfAllowed(string? key, int fallback) => key is null ? 0 : Engine.Prefs.GetInt(key, fallback);

    private static void WriteIfAllowed(string? key, int value)
    {
        if (key is not null)
        {
            Engine.Prefs.SetInt(key, value);
        }
    }

    /// <summary>
    /// The old version must be read before the new one is stored, or the two would always be equal.
    /// For the same reason a second call in one run would answer NormalLaunch.
    /// </summary>
    private static ApplicationLaunchTypes RecordLaunch()
    {
        var lastVersion = GetString(PrefsType.AppVersion, NeverLaunched);
        SetString(PrefsType.AppVersion, Const.AppVersion);
        // The first case must stay first: "empty" also differs from the current version and would
        // otherwise count as an update.
        return lastVersion switch
        {
            NeverLaunched => ApplicationLaunchTypes.FirstLaunch,
            _ when lastVersion != Const.AppVersion => ApplicationLaunchTypes.FirstLaunchAfterUpdate,
            _ => ApplicationLaunchTypes.NormalLaunch,
        };
    }
}
