using Quadrille.Game.Notes;
using Quadrille.Game.Tables;

namespace Quadrille.Game.Round.Rules;

/// <summary>Lays out one pass through a song, a tile at a time, each by the one before it.</summary>
internal sealed class TileSequence(SongData song, List<TileData> tiles, ScrollSpeed speed, Random random)
{
    /// <summary>The least distance that a pass's first tile falls.</summary>
    public const float LeadIn = 2000;

    /// <summary>In a piano song, a shorter silence leaves no gap between two tiles.</summary>
    private const float ShortestSilence = 0.05f;

    /// <summary>A hold of fewer rows keeps its own length whatever the speed, and scores as two.</summary>
    private const float ShortHoldRows = 1.5f;

    private int lastDualIndex = -1;
    private int lastColumn;

    /// <summary>How many tiles have been laid out.</summary>
    public int Count { get; private set; }

    public bool IsComplete => Count >= tiles.Count;

    /// <summary>How far the tiles fall before the music starts, where its own count-in is too short.</summary>
    public float RestDistance => song.Type == SONGTYPE.PIANO ? LeadIn : Math.Max(0, LeadIn - CountIn);

    private float CountIn => speed.Distance(0, tiles[0].TimeAppear);

    /// <summary>Places the next tile, given where the last one stands by now and how high it is.</summary>
    public TilePlace Next(float lastY, float lastHeight)
    {
        var index = Count++;
        var tile = tiles[index];
        var (column, y) = index == 0 ? (0, FirstY()) : Follow(index, lastY, lastHeight);
        var (height, score) = Measure(tile);
        lastColumn = column;
        tile.Score = score;
        return new TilePlace(tile, index, tile.TrackIndex >= 0 ? tile.TrackIndex % Field.Columns : column, y, height);
    }

    private float FirstY() => song.Type == SONGTYPE.PIANO ? 0 : CountIn + RestDistance;

    private (int Column, float Y) Follow(int index, float lastY, float lastHeight)
    {
        var (last, tile) = (tiles[index - 1], tiles[index]);
        if (last.SubType == TileType.Dual && index - lastDualIndex > 1)
        {
            lastDualIndex = index;
            return ((lastColumn + 2) % Field.Columns, lastY);
        }

        var touchesPair = last.SubType == TileType.Dual || tile.SubType == TileType.Dual;
        var column = touchesPair ? (lastColumn + 1) % Field.Columns : GetColumnForTile();
        if (song.Type != SONGTYPE.PIANO)
        {
            return (column, lastY + speed.Distance(last.TimeAppear, tile.TimeAppear));
        }

        var silence = tile.TimeAppear - (last.TimeAppear + last.Duration);
        return (column, lastY + lastHeight + (silence > ShortestSilence ? silence * speed.Base : 0));
    }

    private int GetColumnForTile() => (lastColumn + 1) % 2 + 2 * random.Next(2);

    private (float Height, int Score) Measure(TileData tile)
    {
        if (tile.Type != TileType.LongNote)
        {
            return (MathF.Round(song.SpeedModifier * Field.RowHeight), 1);
        }

        var rows = (float)tile.DurationInTicks / song.TickPerTile;
        return song.SpeedModifier * rows < ShortHoldRows
            ? (MathF.Round(rows * Field.RowHeight), 2)
            : (MathF.Round(song.SpeedModifier * rows * Field.RowHeight), (int)MathF.Round(rows));
    }
}
