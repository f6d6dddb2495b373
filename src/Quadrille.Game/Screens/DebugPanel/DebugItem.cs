/*
 * Ties one row's label, button and text box to an action: Init sets the row up, and a click runs
 * the action through DebugActions.
 */
using Quadrille.Game.Player;
using Quadrille.Host.Interface;
using Quadrille.Host.Scenes;
using Quadrille.Host.Text;

namespace Quadrille.Game.Screens.DebugPanel;

/// <summary>One row of the debug panel.</summary>
public sealed class DebugItem(Label uiText, Button uiButton, TextBox inputField) : Component
{
    private const DebugAttributeType FirstWithInput = DebugAttributeType.AddCoinx;

    private DebugAttributeType type;

    public void Init(string label, DebugAttributeType action)
    {
        (uiText.Text, type, Owner.Name) = (label, action, action.ToString());
        // Compares enum numbers, so an action that takes text must be numbered from AddCoinx up.
        inputField.Owner.Active = action >= FirstWithInput;
        if (action == DebugAttributeType.ChangeChannel)
        {
            inputField.Text = GameDataManager.ABTestName;
        }
    }

    protected override void OnCreate() => uiButton.Clicked += OnBtnClick;

    private void OnBtnClick()
    {
        // A null message leaves the help line as it was.
        if (DebugActions.Run(type, inputField.Text) is { } message)
        {
            DebugWnd.Existing?.RefreshText(message);
        }
    }
}
