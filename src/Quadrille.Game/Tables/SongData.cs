using Quadrille.Game.Player;

namespace Quadrille.Game.Tables;

/// <summary>A song of the catalogue, and the door to what the player has done with it.</summary>
public class SongData : ITableItem
{
    public SongData()
    {
    }

    protected SongData(SongData song)
    {
        SongId = song.SongId;
        SortId = song.SortId;
        SortId2 = song.SortId2;
        Type = song.Type;
        Hide = song.Hide;
        Name = song.Name;
        Author = song.Author;
        Cover = song.Cover;
        HotTag = song.HotTag;
        CardType = song.CardType;
        Reward = song.Reward;
        UnlockType = song.UnlockType;
        UnlockNum = song.UnlockNum;
        Note = song.Note;
        Song = song.Song;
        Difficulty = song.Difficulty;
        SpeedModifier = song.SpeedModifier;
        TickPerTile = song.TickPerTile;
        Theme = song.Theme;
        Genre = song.Genre;
        Recommend = song.Recommend;
    }

    public int SongId { get; init; }

    /// <summary>The place in the first sort order, that of the home list.</summary>
    public int SortId { get; init; }

    /// <summary>The place in the second sort order, that of recommendations.</summary>
    public int SortId2 { get; init; }

    public SONGTYPE Type { get; init; }

    public int Hide { get; init; }

    public string Name { get; init; } = "";

    public string Author { get; init; } = "";

    /// <summary>The name of the cover image.</summary>
    public string Cover { get; init; } = "";

    public SONGTAG HotTag { get; init; }

    /// <summary>The style of the song's row.</summary>
    public int CardType { get; init; }

    public int Reward { get; init; }

    public LOCKTYPE UnlockType { get; init; }

    /// <summary>For an open song, the stars at which it counts as unlocked.</summary>
    public int UnlockNum { get; init; }

    /// <summary>The name of the note file.</summary>
    public string Note { get; init; } = "";

    /// <summary>The name of the audio file.</summary>
    public string Song { get; init; } = "";

    public SONGDIFFICULTY Difficulty { get; init; }

    public float SpeedModifier { get; init; }

    public int TickPerTile { get; init; }

    public string Theme { get; init; } = "";

    /// <summary>Genre words, separated by "|".</summary>
    public string Genre { get; init; } = "";

    public int Recommend { get; init; }

    /// <summary>Set by the home list. Above 0 it replaces <see cref="CardType"/> for the row's background.</summary>
    public int TempCardType { get; set; }

    /// <summary>Above 0 for a favourite.</summary>
    [PlayerState]
    public int Fevorite
    {
        get => GameDataManager.GetIntPerLevelPrefs(PrefsType.Fevorite, SongId);
        set => GameDataManager.SetIntPerLevelPrefs(PrefsType.Fevorite, SongId, value);
    }

    /// <summary>The best score.</summary>
    [PlayerState]
    public int ScoreNum
    {
        get => GameDataManager.GetIntPerLevelPrefs(PrefsType.Score, SongId);
        set => GameDataManager.SetIntPerLevelPrefs(PrefsType.Score, SongId, value);
    }

    /// <summary>The stars earned, 0 to 3. Saves hold stars under "crowns", so the key stays.</summary>
    [PlayerState]
    public int CrownStar
    {
        get => GameDataManager.GetIntPerLevelPrefs(PrefsType.crowns, SongId);
        set => GameDataManager.SetIntPerLevelPrefs(PrefsType.crowns, SongId, value);
    }

    /// <summary>The crowns earned in endless rounds.</summary>
    [PlayerState]
    public int CrownNum
    {
        get => GameDataManager.GetIntPerLevelPrefs(PrefsType.crownNum, SongId);
        set => GameDataManager.SetIntPerLevelPrefs(PrefsType.crownNum, SongId, value);
    }

    /// <summary>1 while endless mode is switched on.</summary>
    [PlayerState]
    public int EndlessMode
    {
        get => GameDataManager.GetIntPerLevelPrefs(PrefsType.EndlessMode, SongId);
        set => GameDataManager.SetIntPerLevelPrefs(PrefsType.EndlessMode, SongId, value);
    }

    /// <summary>How often the song was entered.</summary>
    [PlayerState]
    public int PlayCount
    {
        get => GameDataManager.GetIntPerLevelPrefs(PrefsType.songPlayCount, SongId);
        set => GameDataManager.SetIntPerLevelPrefs(PrefsType.songPlayCount, SongId, value);
    }

    /// <summary>A value above 0 replaces <see cref="SortId"/> in the first sort order.</summary>
    [PlayerState]
    public int SongSort
    {
        get => GameDataManager.GetIntPerLevelPrefs(PrefsType.songSort, SongId, -1);
        set => GameDataManager.SetIntPerLevelPrefs(PrefsType.songSort, SongId, value);
    }

    /// <summary>1 when the song was unlocked or the player has its stars, else 2. Both can be played.</summary>
    [PlayerState]
    public int IsUnLock
    {
        get => WasUnlocked || (UnlockType == LOCKTYPE.Open && DiamondsManager.Instance.Stars >= UnlockNum) ? 1 : 2;
        set => GameDataManager.SetIntPerLevelPrefs(PrefsType.levelUnlocked, SongId, value);
    }

    private bool WasUnlocked => GameDataManager.GetIntPerLevelPrefs(PrefsType.levelUnlocked, SongId) == 1;

    public int Key() => SongId;
}
