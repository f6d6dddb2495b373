/*
 * Guards a list of developer actions with an access code. OnOpen builds the rows at once but keeps
 * them hidden; OnInputEnd, reached from the button or by submitting the field, swaps the gate for
 * the list once the code matches. RefreshText reports a result on the help line at the bottom.
 */
using System.Reflection;
using Quadrille.Game.Core;
using Quadrille.Game.Widgets;
using Quadrille.Game.Windows;
using Quadrille.Host.Animation;
using Quadrille.Host.Interface;
using Quadrille.Host.Scenes;
using Quadrille.Host.Text;

namespace Quadrille.Game.Screens.DebugPanel;

/// <summary>The developers' panel, behind <see cref="GameSettings.DebugAccessCode"/>.</summary>
[WindowPrefab(nameof(DebugWnd))]
public sealed class DebugWnd : Window<DebugWnd>
{
    private const float HelpFadeSeconds = 3;

    private SceneObject content = null!;
    private TextBox inputField = null!;

    public override ECanvasLayer CanvasLayer => ECanvasLayer.MessageBox;

    /// <summary>Shows what an action did, for a moment.</summary>
    public void RefreshText(string message)
    {
        Root.Part<Label>("HelpGroup/Help").Text = message;
        // A fade left from the previous message would keep lowering the opacity, so it is stopped
        // before the new one starts.
        var group = Root.Part("HelpGroup").StopTweens();
        group.Opacity = 1;
        group.Animate().FadeTo(0, HelpFadeSeconds);
    }

    protected override void OnOpen()
    {
        Root.Part("CloseBtn").OnClick(GotoPrevWindow);
        Root.Part("OrderBtn").OnClick(OnInputEnd);
        inputField = Root.Part<TextBox>("Gate/InputField");
        inputField.Submitted += _ => OnInputEnd();
        content = Root.Part("Scroll View/Viewport/Content").Hidden();
        foreach (var action in Enum.GetValues<DebugAttributeType>())
        {
            // The attribute sits on the enum's field, which is found by the value's name; a value
            // without it gets no row.
            if (typeof(DebugAttributeType).GetField($"{action}")?.GetCustomAttribute<DebugDoorAttribute>() is { } door)
            {
                content.AddChild(DebugLayouts.Item()).Require<DebugItem>().Init(door.AttrName, action);
            }
        }
    }

    private void OnInputEnd()
    {
        // An empty entry is refused even if the configured code is empty too. A wrong one leaves
        // the gate as it is.
        if (inputField.Text.Length > 0 && inputField.Text == GameSettings.Current.DebugAccessCode)
        {
            Root.Part("Gate").Active = false;
            content.Active = true;
        }
    }
}
