/*
 * Counts down on a panel and then unpauses the round. Count runs as a routine that takes one step
 * a frame; Show starts it from the top, and Hide stops it without unpausing.
 */
using Quadrille.Game.Round;
using Quadrille.Game.Widgets;
using Quadrille.Host;
using Quadrille.Host.Scenes;
using Quadrille.Host.Text;
using Quadrille.Host.Timing;

namespace Quadrille.Game.Screens.Play;

/// <summary>Gives a player who comes back from another window three seconds before the round goes on.</summary>
internal sealed class UnpauseCounter(GuiRectAnim panel)
{
    private const int Seconds = 3;

    private readonly Label restartCounter = panel.Owner.Part<Label>("TextCounter");
    private Routine? counting;

    public bool IsRunning => counting is { IsRunning: true };

    public void Show()
    {
        // An earlier count left running would unpause the game before the new one ends.
        counting?.Stop();
        panel.Show();
        counting = panel.StartRoutine(Count());
    }

    public void Hide()
    {
        counting?.Stop();
        panel.Hide();
    }

    private IEnumerable<Wait> Count()
    {
        var shown = 0;
        for (float timer = Seconds; timer > 0; timer -= Engine.Time.SmoothDelta)
        {
            // Rounded up, 2.4 seconds left reads as 3. The first pass differs from the starting 0,
            // so it draws at once, and later the label and its pop wait for the whole number to
            // change.
            if (shown != (int)MathF.Ceiling(timer))
            {
                restartCounter.SetNumber(shown = (int)MathF.Ceiling(timer));
                restartCounter.Owner.Require<ScalePop>().Play();
            }

            yield return Wait.NextFrame;
        }

        panel.Hide();
        GamePlay.Instance?.UnPauseGame();
    }
}
