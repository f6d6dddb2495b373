/*
 * Builds a spinner on a sliding card and can open it for a limited time. The board and its object
 * share one BoardAnim, which the base class registers with the helper.
 */
using Quadrille.Game.Dormant.Widgets;
using Quadrille.Game.Widgets;
using Quadrille.Game.Widgets.Kit;
using Quadrille.Host.Scenes;

namespace Quadrille.Game.Dormant.Boards;

/// <summary>A board with a spinner.</summary>
public sealed class WaitingWnd(BoardHelperBack helper, BoardAnim slides)
    : Board<WaitingWnd>(WndName.Waiting, helper, slides)
{
    public static SceneObject Build(BoardHelperBack helper)
    {
        var panel = Ui.SlidePanel("Panel", AnimDirection.Down,
            Ui.Card("Card", Ui.Spinner("Spinner").Centred()).Sized(280).Centred());
        var slides = new BoardAnim(panel.Require<GuiRectAnim>());
        return Ui.Group(nameof(WaitingWnd), panel).With(slides, new WaitingWnd(helper, slides));
    }

    public void OpenFor(float seconds, Action? onClosed = null)
    {
        Open();
        // Drops the countdown of an earlier call, callback included, which would otherwise close
        // the board too soon.
        StopRoutines();
        // The joined delegates run in order, so the board is closed before the callback runs.
        // Without a callback, Close is left alone.
        After(seconds, Close + onClosed);
    }
}
