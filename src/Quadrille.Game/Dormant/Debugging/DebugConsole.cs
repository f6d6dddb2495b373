/*
 * Takes a command from a text box and passes it to the action given to the latest Show call.
 * Submitting hides the panel, while closing hides it without a command.
 */
using Quadrille.Game.Widgets;
using Quadrille.Host.Interface;
using Quadrille.Host.Scenes;

namespace Quadrille.Game.Dormant.Debugging;

/// <summary>A panel that slides in to take one typed command.</summary>
public sealed class DebugConsole(GuiRectAnim rootPanel, TextBox inputField) : Component
{
    private Action<string>? callback;

    public void Show(Action<string> onCommand)
    {
        callback = onCommand;
        rootPanel.Show();
    }

    protected override void OnCreate()
    {
        Owner.Part("ButtonOk").OnClickWhileShown(Submit);
        Owner.Part("ButtonClose").OnClickWhileShown(() => rootPanel.Hide());
    }

    private void Submit()
    {
        // An empty text leaves the panel open.
        if (inputField.Text.Length > 0)
        {
            // Hides first, so that a command may show the panel again.
            rootPanel.Hide();
            callback?.Invoke(inputField.Text);
        }
    }
}
