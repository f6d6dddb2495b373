using Quadrille.Game.Localisation;
using Quadrille.Game.Player;
using Quadrille.Host.Logging;

namespace Quadrille.Game.Tables;

/// <summary>
/// The song catalogue and every query on it. The table is that of the language and country at its first use.
/// </summary>
public sealed class SongDataManager : TableManager<SongData, SongDataManager>
{
    public const string AllGenres = "all";
    public const string FavoriteGenre = "favorite";

    private const int MostPopularCount = 12;
    private const string UnknownFilter = "Can Not Find The Data Type ";

    private SongData[] firstOrder = [];
    private SongData[] secondOrder = [];

    public SongDataManager()
        : base(TableNameOf(RegionOf(LanguageManager.UsedLanguage, GameDataManager.CountryCode))) => Sort();

    internal SongDataManager(SongData[] songs)
        : base(TableNameOf(SongRegion.EN), songs) => Sort();

    /// <summary>The position in the second sort order at which the search for a recommendation starts.</summary>
    public static int NextFreshIndex
    {
        get => GameDataManager.GetInt(PrefsType.dayFreshIndex);
        set => GameDataManager.SetInt(PrefsType.dayFreshIndex, value);
    }

    public static string TableNameOf(SongRegion region) => $"Tables/SongData_1109a_{region}";

    public static SongRegion RegionOf(string language, string countryCode) => language switch
    {
        "Portuguese" => SongRegion.PT,
        "Spanish" => SongRegion.ES,
        "Korean" => SongRegion.KR,
        "Russian" => SongRegion.RU,
        "Chinese" or "Japanese" => SongRegion.JP,
        _ => countryCode == "IN" ? SongRegion.IN : SongRegion.EN,
    };

    /// <summary>The first sort order. The array is shared.</summary>
    public SongData[] GetAllSortItem() => firstOrder;

    /// <summary>The second sort order. The array is shared.</summary>
    public SongData[] GetSort2Item() => secondOrder;

    public SongData? GetFirstSortItem() => firstOrder.FirstOrDefault();

    /// <summary>Rebuilds the first sort order after a change of a song's <see cref="SongData.SongSort"/>.</summary>
    public void ResortAllItem() =>
        firstOrder = [.. GetAllItem().OrderBy(song => song.SongSort is > 0 and var place ? place : song.SortId)];

    public SongData[] GetFevoriteItem() => Songs(song => song.Fevorite > 0);

    public SongData[] GetUnlockSongByStar(int star) => Songs(song => song.CrownStar == star);

    public SongData[] GetItemByTag(SONGTAG tag) => tag switch
    {
        SONGTAG.ALL => GetAllItem(),
        SONGTAG.FAVORITE => GetFevoriteItem(),
        _ => Filter("", song => song.HotTag == tag) ?? [],
    };

    /// <summary>Answers null for a word that no song lists.</summary>
    public SongData[]? GetItemByGenre(string genre) => genre switch
    {
        AllGenres => firstOrder,
        FavoriteGenre => GetFevoriteItem(),
        _ => Filter(genre, song => song.Genre.Length > 0 && TableUtil.StringArray(song.Genre).Contains(genre)),
    };

    /// <summary>Answers null for a difficulty that no song has.</summary>
    public SongData[]? GetItemByDifficulty(SONGDIFFICULTY difficulty) => difficulty switch
    {
        SONGDIFFICULTY.ALL => firstOrder,
        SONGDIFFICULTY.FAVORITE => GetFevoriteItem(),
        _ => Filter(difficulty.ToString(), song => song.Difficulty == difficulty),
    };

    /// <summary>The songs that the player has entered, in the order of their first entry.</summary>
    public SongData[] GetRecentPlay() =>
        [.. GameDataManager.RecentPlaySong().Distinct().Select(GetItem).OfType<SongData>()];

    /// <summary>Songs that were never played, filled up with the hot ones. A song may be there twice.</summary>
    public SongData[] GetMostPopularList(bool includeUnlocked)
    {
        var unplayed = Songs(song => song.PlayCount <= 0
            && (includeUnlocked || (song.IsUnLock != 1 && song.UnlockType != LOCKTYPE.Open)));
        return [.. unplayed.Concat(Songs(song => song.HotTag == SONGTAG.HOT)).Take(MostPopularCount)];
    }

    /// <summary>The first other song of the table that does not sort before this one, else the table's first.</summary>
    public SongData? GetNextSong(SongData current) =>
        Array.Find(GetAllItem(), song => song.SongId != current.SongId && song.SortId >= current.SortId)
        ?? GetFirstItem();

    /// <summary>The recommendation: the next song that an ad would unlock, else the second order's first.</summary>
    public SongData? GetTryPlaySong()
    {
        var start = Math.Clamp(NextFreshIndex, 0, secondOrder.Length);
        var position = Math.Max(0, Array.FindIndex(secondOrder, start, IsLockedBehindAd));
        NextFreshIndex = position;
        return secondOrder.ElementAtOrDefault(position);
    }

    /// <summary>The first song that an ad would unlock. There is none while every song is playable.</summary>
    public SongData? GetUnlockSong() => Array.Find(GetAllItem(), IsLockedBehindAd);

    private static bool IsLockedBehindAd(SongData song) =>
        song is { UnlockType: LOCKTYPE.Ad or LOCKTYPE.AdDiamond, IsUnLock: 0 };

    private void Sort()
    {
        ResortAllItem();
        secondOrder = [.. GetAllItem().OrderBy(song => song.SortId2)];
    }

    private SongData[] Songs(Predicate<SongData> test) => Array.FindAll(GetAllItem(), test);

    private SongData[]? Filter(string name, Predicate<SongData> test)
    {
        if (Songs(test) is [_, ..] songs)
        {
            return songs;
        }

        HostLog.Info(UnknownFilter + name);
        return null;
    }
}
