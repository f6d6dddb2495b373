/*
 * Works out a chart's density and scrolling speed and reports where they miss the limits. The
 * distances in Faults rest on UnitsPerTick, which turns ticks into units of scrolling. The list
 * must hold at least one tile and be in order of time, because the first and last tiles give the
 * span and neighbours are compared.
 */
using Quadrille.Game.Notes;
using Quadrille.Game.Tables;

namespace Quadrille.Content.Songs.Measuring;

/// <summary>How a song's tiles will play, by the measures of the field.</summary>
internal sealed class ChartFigures(LevelData level, List<TileData> tiles)
{
    private const float RowHeight = 540;
    private const float TapHeight = 420;
    private const float LeadIn = 2000;

    private SongData Song => level.SongData;

    /// <summary>
    /// Both tiles of a dual count. The span runs to the end of the last tile, so 90 tiles over 30
    /// seconds give 3.
    /// </summary>
    private double TilesPerSecond => tiles.Count / (tiles[^1].TimeAppear + tiles[^1].Duration - tiles[0].TimeAppear);

    private int Holds => tiles.Count(tile => tile.Type == TileType.LongNote);

    private int Duals => tiles.Count(tile => tile.SubType == TileType.Dual) / 2;

    private float UnitsPerTick => Song.SpeedModifier * RowHeight / Song.TickPerTile;

    /// <summary>
    /// With a speed modifier of 1, 240 ticks to a tile, 480 to a quarter and 120 BPM, this is 2.25
    /// * 480 * 120 / 60 = 2160.
    /// </summary>
    private float UnitsPerSecond => UnitsPerTick * level.TickPerQuarterNote * level.BPM / 60;

    public IEnumerable<string> Faults()
    {
        // The ranges leave gaps: a rate between 2.5 and 3, or between 4 and 5, suits no
        // difficulty.
        var suitsItsDifficulty = Song.Difficulty switch
        {
            SONGDIFFICULTY.EASY => TilesPerSecond is >= 1.5 and <= 2.5 && Duals == 0,
            SONGDIFFICULTY.NORMAL => TilesPerSecond is >= 3 and <= 4 && Holds > 0 && Duals > 0,
            _ => TilesPerSecond >= 5 && Holds > 0 && Duals > 0,
        };
        if (!suitsItsDifficulty)
        {
            yield return $"The tiles do not suit the difficulty {Song.Difficulty}.";
        }

        if (tiles[0].TimeAppear * UnitsPerSecond <= LeadIn)
        {
            yield return "The count-in is no longer than the lead-in.";
        }

        foreach (var (tile, next) in tiles.Zip(tiles.Skip(1)))
        {
            var height = tile.Type == TileType.LongNote ? tile.DurationInTicks * UnitsPerTick : TapHeight;
            var distance = (next.TimeAppearInTicks - tile.TimeAppearInTicks) * UnitsPerTick;
            // The tiles of a dual share a tick, so their distance of 0 is not an overlap.
            if (distance > 0 && distance < height)
            {
                yield return $"The tile at {tile.TimeAppear:F2} s overlaps the next.";
            }
        }
    }

    public override string ToString() =>
        $"tiles={tiles.Count} per_second={TilesPerSecond:F2} holds={Holds} duals={Duals} scroll={UnitsPerSecond:F0}";
}
