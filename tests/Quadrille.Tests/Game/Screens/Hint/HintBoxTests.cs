/*
 * Shows several hint cards in quick succession and checks, until they have faded, that they
 * neither touch nor leave the screen. The theory repeats this in four languages, and Bounds
 * measures each card together with its text.
 */
using Quadrille.Driver.Running;
using Quadrille.Game.Localisation;
using Quadrille.Game.Screens.Hint;
using Quadrille.Host.Graphics;
using Quadrille.Host.Scenes;
using Quadrille.Host.Text;
using static Quadrille.Driver.Running.PlayerSteps;

namespace Quadrille.Tests.Game.Screens.Hint;

public sealed class HintBoxTests
{
    /// <summary>Less than this apart, two cards run together on the screen.</summary>
    private const float ClearGap = 8;

    private static readonly string[] Keys = ["NoVideoAtTheMoment", "netconnectionfailedpleasetrylater", "coming_soon"];

    [IsolatedTheory]
    [InlineData("English")]
    [InlineData("German")]
    [InlineData("Arabic")]
    [InlineData("Thai")]
    public void Lines_that_show_together_stay_apart_and_on_the_screen(string language)
    {
        using var game = GameRun.Start(RunOptions.ReturningPlayer.Speaking(language)).Wait(1);
        var mostAtOnce = 0;

        foreach (var key in Keys)
        {
            HintBoxWnd.Show(LanguageManager.GetString(key));
            // Short enough for the earlier cards to be still in view when the next one comes.
            game.Wait(0.2);
        }

        game.WaitUntil(
            () =>
            {
                Rect[] lines = [.. AllShown("HintBoxWnd/message").Select(Bounds)];
                mostAtOnce = Math.Max(mostAtOnce, lines.Length);
                Assert.All(lines, line => Assert.True(Display.Screen.Intersect(line) == line, $"{line} leaves the screen"));
                // Each card is paired only with the later ones. Both are widened by half the gap,
                // 4 on each side, so they overlap when less than 8 apart.
                Assert.DoesNotContain(
                    from one in lines.Index() from other in lines[(one.Index + 1)..] select (one.Item, other),
                    pair => pair.Item.Inflate(ClearGap / 2).Overlaps(pair.other.Inflate(ClearGap / 2)));
                // An empty screen ends the wait only once a card has been seen.
                return mostAtOnce > 0 && lines.Length == 0;
            },
            "the lines to fade",
            patience: 5);

        Assert.Equal(Keys.Length, mostAtOnce);
    }

    /// <summary>The card with its text, which may stand out of it.</summary>
    private static Rect Bounds(SceneObject line)
    {
        var text = line.Part<Label>("Content");
        var area = text.ShownArea;
        // Moves the text area from the label's own coordinates to the world's: with minimums of 10
        // and 110 the shift is 100, and 15 becomes 115.
        var shift = text.Owner.WorldRect.Min - text.Owner.Rect.Min;
        var inWorld = new Rect(area.Min + shift, area.Max + shift);
        return new Rect(Vector2.Min(line.WorldRect.Min, inWorld.Min), Vector2.Max(line.WorldRect.Max, inWorld.Max));
    }
}
