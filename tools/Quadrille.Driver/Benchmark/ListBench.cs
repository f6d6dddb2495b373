/*
 * Compares the frame time of a short list with that of a huge one, to show whether cost grows with
 * length. Run alternates between the two, so that drift in the machine's speed falls on both, and
 * Scroll collects each frame's whole time from the meter. The figure is the ratio of the medians,
 * near 1 when length does not matter.
 */
using Quadrille.Driver.Running;
using Quadrille.Game.Screens.Home;
using Quadrille.Game.Screens.Songs;
using Quadrille.Game.Tables;
using Quadrille.Host;
using Quadrille.Host.Graphics;
using Quadrille.Host.Scenes;

namespace Quadrille.Driver.Benchmark;

/// <summary>Scrolls the home screen's list up and down, by turns with the catalogue and with 10,000 songs.</summary>
internal sealed class ListBench(GameRun game, FrameMeter meter)
{
    private const int ManySongs = 10_000;
    private const int Turns = 5;
    private const int FramesEachWay = 90;
    private const float NotchesAFrame = 0.2f;

    public Figure Run()
    {
        game.WaitFor<HomeWnd>();
        var catalogue = SongDataManager.Instance.GetAllItem();
        // Repeats the catalogue in a circle, with ids from 10,000 to 19,999 so that no two entries
        // share one.
        var many = Enumerable.Range(0, ManySongs).Select(index => Like(catalogue[index % catalogue.Length], index))
            .ToList();
        var (withFew, withMany) = (new Samples(), new Samples());
        for (var turn = 0; turn < Turns; turn++)
        {
            Scroll(catalogue, from: 0, withFew);
            Scroll(many, from: ManySongs / 2, withMany);
        }

        Engine.Input.Queue.MousePosition = null;
        return new Figure("list_ratio", withMany.Median / withFew.Median);
    }

    private static SongData Like(SongData song, int index) =>
        new() { SongId = ManySongs + index, Name = song.Name, Author = song.Author, Cover = song.Cover };

    /// <summary>
    /// Adds 180 samples a call: 90 frames of -0.2 notches, 18 in all, then as many back.
    /// </summary>
    private void Scroll(IEnumerable<SongData> songs, int from, Samples frames)
    {
        var list = HomeWnd.Instance.WndObject!.Require<UIMainList>();
        list.InitData(songs);
        game.Scroll(-5);
        list.JumpToDataIndex(from);
        Engine.Input.Queue.MousePosition = Display.Screen.Centre;
        for (var frame = 0; frame < 2 * FramesEachWay; frame++)
        {
            Engine.Input.Queue.Scroll(frame < FramesEachWay ? -NotchesAFrame : NotchesAFrame);
            game.Step();
            frames.Add(meter.Whole);
        }
    }
}
