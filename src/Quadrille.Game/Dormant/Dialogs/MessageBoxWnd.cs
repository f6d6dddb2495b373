/*
 * A message box whose buttons fall back on the MessageBox_Button keys.
 */
using Quadrille.Game.Windows;

namespace Quadrille.Game.Dormant.Dialogs;

[WindowPrefab(nameof(MessageBoxWnd))]
public sealed class MessageBoxWnd()
    : MessageBox<MessageBoxWnd>("MessageBox_Button_Confirm", "MessageBox_Button_Cancel");
