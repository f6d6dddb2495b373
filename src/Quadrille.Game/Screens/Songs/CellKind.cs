using Quadrille.Game.Screens.Result;
using Quadrille.Game.Screens.Rewards;
using Quadrille.Game.Tables;
using Quadrille.Host.Scenes;

namespace Quadrille.Game.Screens.Songs;

/// <summary>One kind of item in a <see cref="UIMainList"/>, and the cell that shows it.</summary>
/// <param name="Height">With the gap to the next cell.</param>
/// <param name="Template">Null for a kind that only takes up room.</param>
internal sealed record CellKind(Predicate<object?> Matches, float Height, Func<SceneObject>? Template)
{
    private const float OtherHeight = 122;

    private static readonly CellKind Unknown = new(_ => true, OtherHeight, null);

    /// <summary>The first that matches counts, so a class comes before its base.</summary>
    private static readonly CellKind[] All =
    [
        new(item => item is SongDataLow, SongRowLayout.CompactHeight, SongRowLayout.Compact),
        new(item => item is SongData, SongRowLayout.FullHeight, SongRowLayout.Full),
        new(item => item is SongTitle, OtherHeight, SongListLayout.Title),
        new(item => item is UIMainList.ShowFavorite, 244, SongListLayout.FavouritesHeader),
        new(item => item is ResultData, ResultCellLayout.Height, ResultCellLayout.Build),
        new(item => item is AchievementData, RewardLayouts.StarTrackHeight, RewardLayouts.StarTrack),
        new(item => item is SongLevel, 66, null),
        new(item => item is "UISongPlayer", 349, null),
        new(item => item is "ShowSearchTitle", 130, null),
    ];

    public static CellKind Of(object? item)
    {
        foreach (var kind in All)
        {
            if (kind.Matches(item))
            {
                return kind;
            }
        }

        return Unknown;
    }
}
