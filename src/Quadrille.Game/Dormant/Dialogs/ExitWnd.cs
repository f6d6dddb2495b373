/*
 * Attaches quitting to one button and the return to the previous window to the other.
 */
using Quadrille.Game.Sound;
using Quadrille.Game.Widgets;
using Quadrille.Game.Windows;
using Quadrille.Host;
using Quadrille.Host.Scenes;

namespace Quadrille.Game.Dormant.Dialogs;

/// <summary>Asks before quitting.</summary>
[WindowPrefab(nameof(ExitWnd))]
public sealed class ExitWnd : Window<ExitWnd>
{
    protected override void OnOpen()
    {
        Bind("IbtnSure", Engine.Lifecycle.Quit);
        Bind("IbtnCancle", GotoPrevWindow);
    }

    /// <summary>
    /// The joined delegates run in order, so the click sounds before the action.
    /// </summary>
    private void Bind(string button, Action action) => Root.Part(button).OnClick(SoundManager.Click + action);
}
