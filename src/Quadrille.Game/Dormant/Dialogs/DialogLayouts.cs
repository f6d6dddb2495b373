/*
 * Builds the trees of the message box and the quit dialog, both with a row of answer buttons along
 * the lower edge.
 */
using Quadrille.Game.Widgets.Kit;
using Quadrille.Host.Interface;
using Quadrille.Host.Scenes;

namespace Quadrille.Game.Dormant.Dialogs;

internal static class DialogLayouts
{
    /// <summary>
    /// Title and labels are left blank here, as MessageBox fills in the content and both buttons by
    /// their names when it opens.
    /// </summary>
    public static SceneObject MessageBox() => Ui.Dialog(titleKey: "", height: 560, closeName: null,
        Ui.Label("Content", TextLook.Body.Wrapped).Stretched(left: 60, top: 60, right: 60, bottom: 220),
        Answers(Ui.SecondaryButton("IbtnCancle", ""), Ui.PrimaryButton("IbtnSure", "")));

    /// <summary>
    /// These buttons carry their label keys, because ExitWnd only attaches actions to them.
    /// </summary>
    public static SceneObject Exit() => Ui.Dialog("QuitGame", height: 400, closeName: null,
        Answers(Ui.SecondaryButton("IbtnCancle", "Cancel"), Ui.PrimaryButton("IbtnSure", "Confirm")));

    /// <summary>A dialog's buttons, sharing the width of its lower edge.</summary>
    public static SceneObject Answers(params IEnumerable<SceneObject> buttons) =>
        Ui.Row("Answers", Spacing.Gap, buttons.Select(button => button.Flexible()))
            .Across(Anchor.Bottom, Spacing.ButtonHeight, y: 56, left: 56, right: 56);
}
