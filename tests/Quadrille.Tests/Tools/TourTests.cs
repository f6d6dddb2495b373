/*
 * Runs the tour over the game's screens and expects no problems, then checks that the tour would
 * have noticed some. For that, the second test puts faulty widgets on a running game's guide layer
 * and lets a Tourist look at them.
 */
using Quadrille.Driver.Running;
using Quadrille.Driver.Tour;
using Quadrille.Game.Widgets.Kit;
using Quadrille.Game.Windows;
using Quadrille.Host.Scenes;

namespace Quadrille.Tests.Tools;

public sealed class TourTests
{
    // CI walks it in every language; this one has the longest words.
    [IsolatedFact]
    public void Every_screen_can_be_reached_and_is_whole() => Assert.Empty(TourCommand.Take("German", folder: null));

    [IsolatedFact]
    public void The_tourist_notices_each_kind_of_flaw()
    {
        using var game = GameRun.Start(RunOptions.ReturningPlayer);
        var tourist = new Tourist(game, folder: null);
        // Each widget has one fault, in the same order as the messages expected below.
        UIRoot.Instance.SafeLayer(ECanvasLayer.Guide).With(
            Ui.Text("Cramped", "GuideHint", TextLook.Body).Sized(200, 50),
            Ui.Text("Unknown", "NoSuchKey", TextLook.Body),
            Ui.Label("Odd", TextLook.Body, "😀"),
            Ui.Icon("ui/no_such_icon", side: 50));

        tourist.Look("Flawed");

        Assert.All(
            ["overflows its box", "Missing key: NoSuchKey", "has a missing glyph", "Missing sprite: ui/no_such_icon"],
            (string flaw) => Assert.Contains(tourist.Problems, problem => problem.Contains(flaw)));
    }
}
