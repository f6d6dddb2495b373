using Quadrille.Game.Resources;
using Quadrille.Game.Tables;
using Quadrille.Host;

namespace Quadrille.Services.Ads;

/// <summary>Chooses what the next ad recommends, and loads its picture.</summary>
internal sealed class Promotions
{
    /// <summary>What the reports call the source of these ads.</summary>
    public const string Network = "house";

    private const int TurnsPerTheme = 3;

    // Drawing from the engine's chance would make a seeded round depend on how many ads have loaded.
    private int turn = (int)Engine.Dates.GetUtcNow().TimeOfDay.TotalMinutes;

    /// <summary>A theme stands in for a song whose cover cannot be had. Null means that there is neither.</summary>
    public void LoadNext(Action<Promotion?> loaded)
    {
        turn++;
        if (turn % TurnsPerTheme != 0 && InTurn(LeastPlayedSongs()) is { } song)
        {
            ResourceManager.Instance.LoadTexture(
                song.Cover, cover => loaded(cover is null ? NextTheme() : new Promotion.OfSong(song, cover)));
        }
        else
        {
            loaded(NextTheme());
        }
    }

    private static SongData[] LeastPlayedSongs()
    {
        var byPlays = SongDataManager.Instance.GetAllItem().GroupBy(song => song.PlayCount);
        return byPlays.MinBy(songs => songs.Key)?.ToArray() ?? [];
    }

    private Promotion.OfTheme? NextTheme() =>
        InTurn(ThemeDataManager.Instance.GetAllItem()) is { } theme ? new Promotion.OfTheme(theme) : null;

    private T? InTurn<T>(T[] choices)
        where T : class => choices.Length == 0 ? null : choices[turn % choices.Length];
}
