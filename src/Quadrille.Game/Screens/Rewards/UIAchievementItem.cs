/*
 * Shows the player's star total and fits four milestones and a progress bar to the reward table.
 * Each update gives every milestone its reward, state and place, and ShareOfTrack sets both the
 * places and the bar, so the bar reaches a milestone exactly when its stars are reached.
 */
using Quadrille.Game.Tables;
using Quadrille.Game.Widgets;
using Quadrille.Game.Widgets.Kit;
using Quadrille.Host.Scenes;
using Quadrille.Host.Text;

namespace Quadrille.Game.Screens.Rewards;

/// <summary>The cell that shows the player's stars on a track with four milestones.</summary>
public sealed class UIAchievementItem(
    Label currentStarNum, ProgressBar progress, IReadOnlyList<UIRewardItem> rewardList)
    : UIItemView
{
    /// <summary>The share of the track that leads up to the first milestone.</summary>
    private const float LeadShare = 0.25f;

    public override void OnUpdate()
    {
        if (Data is not AchievementData { StarNum: var stars })
        {
            return;
        }

        currentStarNum.SetNumber(stars);
        var rewards = RewardDataManager.Instance.GetShowRewards();
        // With a different number of rewards, the star count is still updated but the track stays
        // as it was.
        if (rewards.Count != rewardList.Count)
        {
            return;
        }

        var (first, last) = (rewards[0].NeedNum, rewards[^1].NeedNum);
        foreach (var (item, reward) in rewardList.Zip(rewards))
        {
            item.Init(reward);
            item.State = reward.Rewarded == 1 ? RewardState.Given
                : stars >= reward.NeedNum ? RewardState.Claimable
                : RewardState.None;
            item.Owner.Anchor = Anchor.Point(ShareOfTrack(reward.NeedNum, first, last), 0.5f);
        }

        progress.Value = ShareOfTrack(stars, first, last);
    }

    /// <summary>
    /// With a first milestone at 10 and a last at 50, 5 stars give 0.125, 10 give 0.25, 30 give
    /// 0.25 + 0.75 * 20 / 40 = 0.625, and 60 are capped at 1. Math.Max avoids a division by zero
    /// when the first needs 0.
    /// </summary>
    internal static float ShareOfTrack(int stars, int first, int last) => stars > first
        ? Math.Min(LeadShare + (1 - LeadShare) * (stars - first) / (last - first), 1)
        : LeadShare * stars / Math.Max(first, 1);
}
