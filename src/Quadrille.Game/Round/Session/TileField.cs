using Quadrille.Game.Notes;
using Quadrille.Game.Round.Rules;
using Quadrille.Game.Round.Tiles;
using Quadrille.Host.Animation;
using Quadrille.Host.Scenes;

namespace Quadrille.Game.Round.Session;

/// <summary>The tiles on the field, from the bottom to the top, and the rules that depend on how they lie.</summary>
public sealed class TileField
{
    /// <summary>How far below the screen a played tile is kept, for a failed run to move back into view.</summary>
    private const float KeptBelow = 400;

    private const int RowsThatCatchWrongTaps = 6;
    private const float MoveBackSeconds = 0.5f;

    private readonly List<NoteSimple> active = new(GamePlay.TilesAhead);
    private readonly List<NoteBonus> bonuses = new(BonusRows.Coins);
    private readonly TilePools pools;

    internal TileField(TilePools pools) => this.pools = pools;

    public IReadOnlyList<NoteSimple> Active => active;

    public IReadOnlyList<NoteBonus> Bonuses => bonuses;

    public NoteSimple? Last => active is [.., var last] ? last : null;

    /// <summary>The lowest tile that is still to be played.</summary>
    public NoteSimple? FirstPlayable => active.Find(static tile => tile.IsClickable);

    /// <summary>The tile from which a failed run goes on.</summary>
    public NoteSimple? ResumeTile => FirstPlayable ?? active.FirstOrDefault();

    internal void CreateNewNote(TilePlace place)
    {
        var tile = pools.Pop(place.Data.Type);
        tile.Setup(place);
        active.Add(tile);
    }

    internal void CreateBonusTile(int column, float y, BonusType type)
    {
        var tile = pools.PopBonus();
        tile.Setup(column, y, type);
        bonuses.Add(tile);
    }

    internal void Clear()
    {
        foreach (var tile in active.Concat(bonuses))
        {
            ObjectPool.Recycle(tile.Owner);
        }

        active.Clear();
        bonuses.Clear();
    }

    internal void Fall(float distance)
    {
        foreach (var tile in active)
        {
            tile.Fall(distance);
        }

        foreach (var tile in bonuses)
        {
            tile.Fall(distance);
        }
    }

    /// <summary>Slides the whole field up or down.</summary>
    internal void MoveBackNote(float rise)
    {
        foreach (var tile in active.Concat(bonuses))
        {
            tile.Owner.Animate().MoveBy(new Vector2(0, rise), MoveBackSeconds);
        }
    }

    /// <summary>The lowest unplayed tile, once its head is off screen or, in auto-play, its note sounds.</summary>
    internal NoteSimple? FirstPassed(bool isAutoPlay) =>
        active.Find(static tile => !tile.IsFinish) is { } tile
        && (isAutoPlay ? tile.Y <= 0 : tile.Y + Field.TileHeight < Field.ScreenBottom)
            ? tile
            : null;

    /// <summary>Returns the lowest played tile to its pool, if it is far enough below the screen.</summary>
    internal bool RecycleOne()
    {
        var lowest = active.FindIndex(static tile => tile.IsFinish);
        if (lowest < 0 || active[lowest].Top + KeptBelow >= Field.ScreenBottom)
        {
            return false;
        }

        ObjectPool.Recycle(active[lowest].Owner);
        active.RemoveAt(lowest);
        return true;
    }

    /// <summary>The lowest tile of a column that is still to be played.</summary>
    internal NoteSimple? LowestUnplayed(int column)
    {
        foreach (var tile in active)
        {
            if (tile.IsClickable && tile.IndexColumn == column)
            {
                return tile;
            }
        }

        return null;
    }

    /// <summary>A played tile of a column that a finger on the line there still touches.</summary>
    internal NoteSimple? PlayedOnLine(int column)
    {
        var line = new Vector2(Field.CentreOf(column), Field.Line);
        foreach (var tile in active)
        {
            if (tile.IsFinish && tile.IndexColumn == column && tile.Covers(line))
            {
                return tile;
            }
        }

        return null;
    }

    /// <summary>Tiles are played in order, but the two of a pair in either.</summary>
    internal bool CanTouchNote(NoteSimple tile) =>
        FirstPlayable is { } first
        && (tile == first
            || (first.Data.SubType == TileType.Dual && Math.Abs(active.IndexOf(tile) - active.IndexOf(first)) == 1));

    /// <summary>The tile beside which a tap has gone wrong, if it has. Near the line and below it, none does.</summary>
    internal NoteSimple? RowOfWrongTap(Vector2 point)
    {
        for (var i = 0; point.Y > Field.TileHeight && i < Math.Min(active.Count, RowsThatCatchWrongTaps); i++)
        {
            var tile = active[i];
            if (point.Y >= tile.Y && point.Y <= tile.Top)
            {
                return Math.Abs(point.X - tile.Centre.X) <= Field.TileWidth / 2 ? null : tile;
            }
        }

        return null;
    }

    /// <summary>The lowest coin of a column that is still to be had.</summary>
    internal NoteBonus? LowestCoin(int column)
    {
        foreach (var coin in bonuses)
        {
            if (coin.IndexColumn == column && coin.IsClickable && coin.Top > Field.ScreenBottom)
            {
                return coin;
            }
        }

        return null;
    }
}
