using Quadrille.Game.Windows;

namespace Quadrille.Game.Screens.Loading;

/// <summary>Covers the screen while the ad manager waits for a rewarded video.</summary>
[WindowPrefab(nameof(AdWaitingWnd))]
public sealed class AdWaitingWnd : Dialog<AdWaitingWnd>;
