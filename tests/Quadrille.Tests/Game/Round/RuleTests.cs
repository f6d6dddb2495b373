/*
 * Checks the rules of a round as plain calculations, without starting the game: judgement, touch
 * area, stars, and where the tiles of a song are placed. Tile and Sequence build the smallest song
 * that the layout needs, at 120 BPM and 1080 units a second. LayOut then draws places from the
 * sequence one after the other, handing each the height of the one before.
 */
using Quadrille.Game.Notes;
using Quadrille.Game.Round;
using Quadrille.Game.Round.Rules;
using Quadrille.Game.Tables;

namespace Quadrille.Tests.Game.Round;

public sealed class RuleTests
{
    [Theory]
    [InlineData(0.399, HitPrecision.PERFECT)]
    [InlineData(0.4, HitPrecision.GREAT)]
    [InlineData(0.599, HitPrecision.GREAT)]
    [InlineData(0.6, HitPrecision.COOL)]
    public void A_hit_on_a_border_takes_the_lower_judgement(double share, HitPrecision expected) =>
        Assert.Equal(expected, Judgement.Judge(share));

    /// <summary>
    /// From 0.8 to 1.1 the heights follow 510 + 210 × ratio, so 1.1 gives 741. At 3 that would be
    /// 1140, but growth stops 210 above the 720 of normal speed, at 930. The width stays between
    /// 270 and 324.
    /// </summary>
    [Theory]
    [InlineData(0.8f, 270, 678)]
    [InlineData(1f, 270, 720)]
    [InlineData(1.1f, 297, 741)]
    [InlineData(3f, 324, 930)]
    public void The_touch_area_grows_with_the_speed_and_covers_its_tile(float ratio, float width, float height) =>
        Assert.Equal(new Vector2(width, height), Vector2.Round(Judgement.TouchArea(ratio, growthLimit: 210).Size));

    [Theory]
    [InlineData(30, false, new[] { 10, 20, 30 })]
    [InlineData(10, false, new[] { 4, 6, 10 })]
    [InlineData(30, true, new[] { 30, 60, 90 })]
    public void Three_stars_are_won_and_no_more(int tiles, bool isEndless, int[] expected)
    {
        var progress = new RunProgress(tiles, [], isEndless);

        // The filter counts a tile each time it is asked, so this query has to be run just once,
        // as ToArray does. Going on to five times the song's tiles shows that no fourth star
        // comes.
        var won = Enumerable.Range(1, 5 * tiles).Where(_ =>
        {
            progress.CountTile();
            return progress.TakeStar();
        });

        Assert.Equal(expected, won.ToArray());
        Assert.Equal(expected.Select(count => (float)count / expected[^1]), progress.StarShares);
    }

    /// <summary>
    /// At 1080 units a second, a note at 1 s lies at 1080 and gets a rest of 920 to reach 2000. One
    /// at 2.5 s lies at 2700 and needs none.
    /// </summary>
    [Theory]
    [InlineData(1f, 2000, 920)]
    [InlineData(2.5f, 2700, 0)]
    public void A_short_count_in_is_made_up_by_a_lead_in(float firstNote, float y, float rest)
    {
        var sequence = Sequence(SONGTYPE.MUSIC, Tile(firstNote));

        Assert.Equal((y, rest), (sequence.Next(0, 0).Y, sequence.RestDistance));
    }

    [Fact]
    public void A_pair_shares_a_row_two_columns_apart_and_single_tiles_change_parity()
    {
        TileData[] singles = [.. Enumerable.Range(0, 30).Select(row => Tile(4 + row / 2f))];
        TileData[] pair = [Tile(3, TileType.Dual), Tile(3, TileType.Dual)];
        var places = LayOut(Sequence(SONGTYPE.MUSIC, [Tile(2), .. pair, .. singles]));

        Assert.Equal(
            [(0, 2160f), (1, 3240), (3, 3240), (0, 4320)], places.Take(4).Select(place => (place.Column, place.Y)));
        // From the fourth place on, a column is odd where its index is even and the other way
        // round, so neighbours cannot share a column. The next line makes sure that all four
        // columns still turn up.
        Assert.All(places.Skip(3), place => Assert.NotEqual(place.Index % 2, place.Column % 2));
        Assert.Equal(4, places.Skip(4).DistinctBy(place => place.Column).Count());
    }

    /// <summary>
    /// A row is 96 ticks and 540 high. The height keeps the fraction, but the score is in whole
    /// rows, at least 2: 240 ticks are 2.5 rows and score 2, while 336 are 3.5 and score 4.
    /// </summary>
    [Theory]
    [InlineData(120, 2, 675)]
    [InlineData(144, 2, 810)]
    [InlineData(240, 2, 1350)]
    [InlineData(336, 4, 1890)]
    public void A_hold_is_as_high_and_worth_as_much_as_its_rows(int ticks, int score, float height)
    {
        var hold = Tile(2);
        (hold.Type, hold.DurationInTicks) = (TileType.LongNote, ticks);

        Assert.Equal((height, score), (Sequence(SONGTYPE.MUSIC, hold).Next(0, 0).Height, hold.Score));
    }

    [Fact]
    public void Piano_tiles_touch_unless_a_silence_parts_them()
    {
        var places = LayOut(Sequence(SONGTYPE.PIANO, Tile(0), Tile(0.54f), Tile(1.24f)));

        // Each tile lasts 0.5 s. The gap of 0.04 s is closed, so the second sits right on the
        // first at 420; the gap of 0.2 s is kept and adds 0.2 × 1080 = 216.
        Assert.Equal([0, 420, 840 + 216], places.Select(place => MathF.Round(place.Y)));
    }

    private static TileData Tile(float time, TileType subType = TileType.Normal) => new()
    {
        Type = TileType.Normal,
        SubType = subType,
        TimeAppear = time,
        Duration = 0.5f,
        TrackIndex = TileData.AnyColumn,
    };

    private static TileSequence Sequence(SONGTYPE type, params TileData[] tiles)
    {
        var song = new SongData { Type = type, SpeedModifier = 1, TickPerTile = 96 };
        var level = new LevelData { SongData = song, BPM = 120, TickPerQuarterNote = 96 };
        // The fixed seed makes the chosen columns the same in every run, which the exact places
        // expected above depend on.
        return new TileSequence(song, [.. tiles], new ScrollSpeed(level, isEndless: false), new Random(1));
    }

    private static List<TilePlace> LayOut(TileSequence sequence)
    {
        List<TilePlace> places = [];
        while (!sequence.IsComplete)
        {
            // On the empty list LastOrDefault gives a default place, so the first tile is laid out
            // from height 0.
            places.Add(sequence.Next(places.LastOrDefault().Y, Field.TileHeight));
        }

        return places;
    }
}
