using Quadrille.Game.Core;
using Quadrille.Game.Player;
using Quadrille.Game.Resources;
using Quadrille.Game.Screens.Bars;
using Quadrille.Game.Sound;
using Quadrille.Game.Tables;
using Quadrille.Game.Themes;
using Quadrille.Game.Windows;
using Quadrille.Host.Timing;

namespace Quadrille.Game.Round;

/// <summary>What surrounds a song: the way home, the menus' music, and which song to offer next.</summary>
public sealed class GameManager : MonoSingleton<GameManager>
{
    private const int FirstSongId = 1001;
    private const float MenuMusicDelay = 0.5f;

    private Routine? menuMusicStart;

    /// <summary>The song whose load began last.</summary>
    public int CurrentSongId { get; private set; } = FirstSongId;

    private static SongDataManager Songs => SongDataManager.Instance;

    /// <summary>The song that the menus play: the last one played, or else the first of the list.</summary>
    public static SongData? GetPlaySong() =>
        Songs.GetItem(GameDataManager.GetLastPlayLevel()) ?? Songs.GetFirstSortItem();

    public static SongData? GetRecommendSong() => Songs.GetTryPlaySong();

    public static void PlayBackMusic() => PlayBackMusic(failed: null);

    public static void StopBackMusic() => SoundManager.Instance?.StopMusic();

    /// <summary>Ends a preview: the menus' song comes back, unless that is the very song that was stopped.</summary>
    public static void StopAndPlayBackMusic(SongData previewed)
    {
        if (MenuSong() is not { } song)
        {
            return;
        }

        var isMenuSong = previewed.Song == song.Song;
        if (isMenuSong)
        {
            StopBackMusic();
        }
        else
        {
            PlayBackMusic();
        }

        GlobalFunc.SendMessage(GameMessageType.OTHER_PLAY_BACKMUSIC, isMenuSong ? null : song);
    }

    /// <param name="failed">A song whose load has just failed. Its audio is not asked for again for the menus' music,
    /// unless it is in memory: the load has asked already.</param>
    public void EnterHomeWnd(SongData? failed = null)
    {
        LevelManager.Instance.UnloadLoadedLevel();
        ThemeLayouts.ReleaseArt();
        WindowManager.CloseAll();
        GameDataManager.HomeSelectedPage = GameDataManager.NoPage;
        UIRoot.Instance.MainMenu.Show();
        UIRoot.Instance.MainMenu.SetOn(UIMainMenu.HomeTab);
        menuMusicStart?.Stop();
        menuMusicStart = After(MenuMusicDelay, () => PlayBackMusic(failed));
    }

    /// <summary>The row of <see cref="CurrentSongId"/>.</summary>
    public SongData? GetSongIdData() => Songs.GetItem(CurrentSongId);

    /// <summary>The first song of the table that sorts after the current one, or else the table's first.</summary>
    public SongData? GetSongBySortId()
    {
        var current = GetSongIdData()?.SortId;
        return Array.Find(Songs.GetAllItem(), song => song.SortId > current) ?? Songs.GetFirstItem();
    }

    protected override void Init()
    {
        LevelManager.Instance.OnLevelLoadStart += OnLevelLoadStart;
        LevelManager.Instance.OnLevelLoadFinish += OnLevelLoadFinish;
    }

    private static void PlayBackMusic(SongData? failed)
    {
        if (MenuSong() is { } song
            && !(song.Song == failed?.Song && ResourceManager.Instance.LoadAudio(song.Song) is null))
        {
            SoundManager.Instance?.PlayMusic(song.Song);
        }
    }

    private static SongData? MenuSong()
    {
        var song = GetPlaySong();
        if (song is null)
        {
            GameLog.Error("Play Back Music Data Is Null");
        }

        return song;
    }

    private static void OnLevelLoadFinish(int songId)
    {
        GameLog.Debug("[GameManager] Level Load Finish " + songId);
        StopBackMusic();
    }

    private void OnLevelLoadStart(int songId)
    {
        CurrentSongId = songId;
        menuMusicStart?.Stop();
    }
}
