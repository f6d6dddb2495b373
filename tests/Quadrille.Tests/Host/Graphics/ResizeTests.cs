using Quadrille.Driver.Playing;
using Quadrille.Host;
using Quadrille.Tests.Game.Round;
using static Quadrille.Driver.Playing.PlayingSteps;

namespace Quadrille.Tests.Host.Graphics;

public sealed class ResizeTests
{
    private const string Chart = "0 1 2~ 3 02 1 3 0 2 13 0 1~ 2 3 0 1 0 1 2 3 02 13 0 1 2 3 0 1 2 3 02 13";

    /// <summary>
    /// Under 540 × 960 the atlases are drawn from their smaller copies. Then back, over and over, and a drag's burst.
    /// </summary>
    private static readonly (int Width, int Height)[] Sizes =
    [
        (400, 711), (540, 960), (360, 640), (720, 1280), (450, 800), (540, 960), (380, 676), (1080, 1920),
        .. Enumerable.Range(0, 24).Select(step => (540 - (step * 7), 960 - (step * 12))),
        (540, 960),
    ];

    /// <summary>
    /// What the hits of those frames take, and the outlines of the glyphs that each size paints afresh: far less than a
    /// glyph page, a decoded atlas, or the pixels of each glyph.
    /// </summary>
    private const long AllowedBytes = 256 << 10;

    [OwnProcessFact]
    public void A_window_resized_during_a_song_neither_collects_garbage_nor_takes_memory()
    {
        using var run = new SongRun(Chart, prepare: () => Engine.Collector.IsEnabled = true);
        var player = new EarPlayer(run.Game.Wait(30).StartSong().Wait(1));
        var (collections, bytes) = (GC.CollectionCount(0), 0L);
        foreach (var (width, height) in Sizes)
        {
            var before = GC.GetTotalAllocatedBytes(precise: true);
            Engine.Display.Fit(width, height);

            // Headless, background work finishes by the next frame.
            player.Step();
            player.Step();
            bytes += GC.GetTotalAllocatedBytes(precise: true) - before;
            Assert.True(Session.GameStarted, "The song is over before the resizing is.");
        }

        Assert.True(Engine.Collector.IsHolding);
        Assert.Equal(collections, GC.CollectionCount(0));
        Assert.InRange(bytes, 0, AllowedBytes);
    }
}
