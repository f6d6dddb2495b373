/*
 * Finds a heavy case by measurement and then times it in full. Run picks the hard song with the
 * most tiles a second, plays it on every theme to find the one with the highest median frame
 * ratio, and plays that pair once more for the figures. An EarPlayer steps the game, and after
 * each step the shared meter holds that frame's cost. Frame times are divided by a floor taken
 * right beside them, so that the machine's own speed largely cancels out.
 */
using Quadrille.Driver.Playing;
using Quadrille.Driver.Running;
using Quadrille.Game.Round;
using Quadrille.Game.Tables;
using Quadrille.Game.Themes;
using Quadrille.Host;
using static Quadrille.Driver.Playing.PlayingSteps;

namespace Quadrille.Driver.Benchmark;

/// <summary>The hardest song on the busiest theme, with a frame of the floor after each of its own.</summary>
internal sealed class PlayBench(GameRun game, FrameMeter meter)
{
    public IEnumerable<Figure> Run()
    {
        var song = SongDataManager.Instance.GetItemByDifficulty(SONGDIFFICULTY.HARD)!.MaxBy(TilesASecond)!.SongId;
        var theme = ThemeDataManager.Instance.GetAllItem().MaxBy(theme => UsualFrame(song, theme.ID))!.ID;
        return [new("song", song), new("theme", theme), .. Measure(song, theme)];
    }

    private double TilesASecond(SongData song)
    {
        game.EnterSong(song.SongId);
        var tiles = Round.ListTilesData;
        // Needs tiles in time order with at least two different times: 101 tiles from 2 s to 22 s
        // give 5.05.
        return tiles.Count / (tiles[^1].TimeAppear - tiles[0].TimeAppear);
    }

    private double UsualFrame(int song, int theme)
    {
        var ratios = new Samples();
        var player = Begin(song, theme);
        meter.IsHurrying = true;
        while (Session.GameStarted)
        {
            player.Step();
            // Frames skipped while hurrying have no drawing cost and would drag the median down,
            // so only the drawn ones, one in twenty, count.
            if (meter.WasDrawn)
            {
                ratios.Add(meter.Whole / meter.TimeFloor());
            }
        }

        meter.IsHurrying = false;
        return ratios.Median;
    }

    private Figure[] Measure(int song, int theme)
    {
        var (whole, logic, floor) = (new Samples(), new Samples(), new Samples());
        var (drawCalls, quietBytes) = (0, 0L);
        var player = Begin(song, theme);
        var collectionsBefore = GC.CollectionCount(0);
        while (Counter.GetQuantity(Counter.KeyProgress) < Round.ListTilesData.Count)
        {
            var score = Counter.GetQuantity(Counter.KeyScore);
            player.Step();
            whole.Add(meter.Whole);
            logic.Add(meter.Logic);
            floor.Add(meter.TimeFloor());
            drawCalls = Math.Max(drawCalls, meter.DrawCalls);
            // A quiet frame leaves the score unchanged and ends with no keys in the input. The
            // largest allocation among them is kept, so a single allocating frame shows.
            var isQuiet = score == Counter.GetQuantity(Counter.KeyScore) && Engine.Input.Keys.IsEmpty;
            quietBytes = Math.Max(quietBytes, isQuiet ? meter.AllocatedBytes : 0);
        }

        var collections = GC.CollectionCount(0) - collectionsBefore;
        game.LiftKeys();
        return
        [
            new("floor_ms", floor.Median),
            new("frame_ratio", whole.Median / floor.Median),
            new("slow_frame_ratio", whole.Percentile(99) / floor.Percentile(99)),
            new("logic_ratio", logic.Median / floor.Median),
            new("draw_calls", drawCalls),
            new("quiet_frame_bytes", quietBytes),
            new("song_collections", collections),
        ];
    }

    private EarPlayer Begin(int song, int theme)
    {
        ThemeManager.UsedThemeId = theme;
        return new EarPlayer(game.LiftKeys().EnterSong(song).StartSong());
    }
}
