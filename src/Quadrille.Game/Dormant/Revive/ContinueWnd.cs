/*
 * Plays a countdown from the GetReady title to the word Go when the window opens. OnOpen only
 * starts it; the steps run as a routine attached to the window's root.
 */
using Quadrille.Game.Screens.Pause;
using Quadrille.Game.Widgets;
using Quadrille.Game.Windows;
using Quadrille.Host.Scenes;

namespace Quadrille.Game.Dormant.Revive;

/// <summary>Counts down before a run continues.</summary>
[WindowPrefab(nameof(ContinueWnd))]
public sealed class ContinueWnd : Window<ContinueWnd>
{
    protected override void OnOpen()
    {
        WinStyle |= WindowStyle.Background;
        var countdown = new Countdown(Root.Require<GuiRectAnim>(), titleKey: "GetReady", lastWordKey: "Go");
        ControlHelper.Attach(Root).StartRoutine(countdown.Run());
    }
}
