using Quadrille.Game.Screens.Rewards;

namespace Quadrille.Game.Screens.PlayRewards;

/// <summary>What one showing of the play rewards offers.</summary>
/// <param name="PlayCount">The games finished so far.</param>
/// <param name="RewardedCount">The games that were finished at the showing before.</param>
public readonly record struct PlayRewardOffer(int PlayCount, int RewardedCount)
{
    public const int SongMilestone = 6;

    public static readonly IReadOnlyList<(int Games, int Coins)> CoinRewards = [(3, 100), (4, 300)];

    public static readonly IReadOnlyList<int> Milestones =
        [.. CoinRewards.Select(reward => reward.Games), SongMilestone];

    /// <summary>How full the bar is with so many milestones reached.</summary>
    private static readonly float[] BarShares = [0, 0.33f, 0.66f, 1];

    /// <summary>A milestone counts at both ends, so it comes up again one game after it was first shown.</summary>
    public bool IsDue => PlayCount > RewardedCount && Milestones.Any(IsSpanned);

    public bool OffersSong => PlayCount >= SongMilestone;

    public float Progress => BarShares[Milestones.Count(IsReached)];

    public int Coins => CoinRewards.Sum(CoinsDue);

    public RewardState StateOf(int milestone)
    {
        if (RewardedCount > milestone)
        {
            return RewardState.Given;
        }

        var isClaimable = milestone == SongMilestone ? PlayCount == milestone : IsReached(milestone);
        return isClaimable ? RewardState.Claimable : RewardState.None;
    }

    private bool IsReached(int milestone) => PlayCount >= milestone;

    private bool IsSpanned(int milestone) => RewardedCount <= milestone && IsReached(milestone);

    private int CoinsDue((int Games, int Coins) reward) =>
        StateOf(reward.Games) == RewardState.Claimable ? reward.Coins : 0;
}
