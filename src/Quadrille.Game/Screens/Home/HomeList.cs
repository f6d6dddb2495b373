using Quadrille.Game.Core;
using Quadrille.Game.Round;
using Quadrille.Game.Screens.Rewards;
using Quadrille.Game.Screens.Songs;
using Quadrille.Game.Tables;

namespace Quadrille.Game.Screens.Home;

/// <summary>What the home page lists, and where in it the page opens.</summary>
internal static class HomeList
{
    private const int SongsBeforeStarProgress = 4;
    private const int LastPlayedCardType = 1;
    private const int OwnCardType = -1;

    /// <summary>About as many cells as fill the page, which stay below the one that it opens on.</summary>
    private const int CellsInView = 6;

    /// <summary>Up to here a cell shows anyway, together with the recommended song.</summary>
    private const int LastIndexInFirstView = 2;

    public static List<object> Build(SONGDIFFICULTY difficulty)
    {
        var table = SongDataManager.Instance;
        var songs = GlobalFunc.SortArray([.. table.GetItemByDifficulty(difficulty) ?? []]);
        var lastPlayed = GameManager.GetPlaySong();
        foreach (var song in songs)
        {
            song.TempCardType = song == lastPlayed && song.CardType == 0 ? LastPlayedCardType : OwnCardType;
        }

        List<object> items = [.. songs];
        if (songs.Length > SongsBeforeStarProgress)
        {
            items.Insert(SongsBeforeStarProgress, AchievementData.OfPlayer());
        }

        if (difficulty == SONGDIFFICULTY.FAVORITE)
        {
            items.Add(UIMainList.ShowFavorite);
            items.AddRange(table.GetAllItem().Where(song => song.Fevorite == 0));
        }

        return items;
    }

    /// <summary>The item to scroll to so that a song shows, or null if the page stays at its start.</summary>
    public static int? JumpTarget(List<object> items, SongData? song)
    {
        var position = items.FindIndex(item => item is SongData listed && listed.SongId == song?.SongId);
        var target = Math.Min(position, items.Count - CellsInView);
        return target > LastIndexInFirstView ? target : null;
    }
}
