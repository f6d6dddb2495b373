/*
 * A message box with shorter fallback keys and its own instance.
 */
using Quadrille.Game.Windows;

namespace Quadrille.Game.Dormant.Dialogs;

[WindowPrefab(nameof(RewardBoxWnd))]
public sealed class RewardBoxWnd() : MessageBox<RewardBoxWnd>("Confirm", "Cancel");
