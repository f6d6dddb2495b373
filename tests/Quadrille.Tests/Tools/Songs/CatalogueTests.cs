/*
 * Checks every song in the repository's content folder, then shows that the checks can fail. The
 * list of songs is read once and gives the theory one case per slug. Each song's tiles are built
 * and judged by ChartFigures, and its audio is measured against them by AudioFigures. Two further
 * tests spoil the first song's tiles and expect the matching faults.
 */
using Quadrille.Content.Songs;
using Quadrille.Content.Songs.Measuring;
using Quadrille.Game.Notes;
using Quadrille.Host.Audio;

namespace Quadrille.Tests.Tools.Songs;

/// <summary>The committed songs, read as the game reads them.</summary>
public sealed class CatalogueTests
{
    private static readonly List<SongFolder> Songs = SongFolder.Catalogue(Path.Combine(Repository.Root, "content"));

    public static TheoryData<string> Slugs => [.. Songs.Select(song => song.Slug)];

    [Theory]
    [MemberData(nameof(Slugs))]
    public void TheTilesAreSoundAndTheMusicIsOnThem(string slug)
    {
        var song = Songs.Single(each => each.Slug == slug);
        var (level, tiles) = song.BuildTiles();

        Assert.Empty(new ChartFigures(level, tiles).Faults());
        Assert.Equal(3, level.TrackNotes.Count);
        // The first argument is the superset: each track time must have a tile, but a tile may lie
        // at another time.
        Assert.Subset(tiles.Select(tile => tile.TimeAppear).ToHashSet(), level.TrackTimes.ToHashSet());

        // Music and tiles that have parted are furthest apart at the end. The measure command checks every tile.
        Assert.Empty(AudioFigures.Measure(File.ReadAllBytes(song.AudioPath), tiles[^20..]).Faults());
    }

    [Fact]
    public void MusicThatIsLateIsFoundOut()
    {
        const float Early = 0.025f;
        var tiles = Songs[0].BuildTiles().Tiles[..20];
        // Moving the tiles 25 ms earlier makes the unchanged music 25 ms late for all twenty.
        tiles.ForEach(tile => tile.TimeAppear -= Early);

        var figures = AudioFigures.Measure(File.ReadAllBytes(Songs[0].AudioPath), tiles);

        Assert.Equal(tiles.Count, figures.Faults().Count());
        Assert.All(figures.Onsets, onset => Assert.Equal(Early, onset.Lateness, tolerance: 0.01));
    }

    [Fact]
    public void TilesThatOverlapAreFoundOut()
    {
        var (level, tiles) = Songs[0].BuildTiles();
        tiles.First(tile => tile.Type == TileType.LongNote).DurationInTicks *= 2;
        Assert.Contains("overlaps", Assert.Single(new ChartFigures(level, tiles).Faults()));
    }

    [Fact]
    public void TheStandardsTestToneHasItsStatedLoudness()
    {
        // A sine's mean square is half its amplitude squared, and the two equal channels add up to
        // the whole, so a peak of -23 dB (about 0.0708) should measure -23.
        var amplitude = Math.Pow(10, -23 / 20.0);
        var tone = Enumerable.Range(0, 3 * Mixer.SampleRate)
            .Select(frame => new Vector2((float)(amplitude * Math.Sin(Math.Tau * 1000 * frame / Mixer.SampleRate))));
        Assert.Equal(-23, Loudness.Of([.. tone]), tolerance: 0.1);
    }
}
