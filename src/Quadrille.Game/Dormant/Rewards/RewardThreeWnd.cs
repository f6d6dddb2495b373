using Quadrille.Game.Windows;

namespace Quadrille.Game.Dormant.Rewards;

/// <summary>Offers a song without saying which.</summary>
[WindowPrefab(nameof(RewardThreeWnd))]
public sealed class RewardThreeWnd : SongOffer<RewardThreeWnd>;
