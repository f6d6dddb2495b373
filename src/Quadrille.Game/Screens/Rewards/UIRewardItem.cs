using Quadrille.Game.Analytics;
using Quadrille.Game.Effects;
using Quadrille.Game.Player;
using Quadrille.Game.Tables;
using Quadrille.Game.Widgets;
using Quadrille.Host;
using Quadrille.Host.Interface;
using Quadrille.Host.Scenes;
using Quadrille.Host.Text;

namespace Quadrille.Game.Screens.Rewards;

/// <summary>One milestone of the star track, which a tap claims once it is reached.</summary>
/// <param name="stateTagObjects">Its looks, in the order of <see cref="RewardState"/>.</param>
public sealed class UIRewardItem(IReadOnlyList<SceneObject> stateTagObjects, Label showNum) : Component
{
    /// <summary>Sizes the flight of coins, whatever the reward is.</summary>
    private const int FlightValue = 20;

    private RewardData? rewardData;

    public RewardState State
    {
        get;
        set
        {
            field = value;
            Owner.Require<Button>().ShowsFeedback = value == RewardState.Claimable;
            foreach (var (index, look) in stateTagObjects.Index())
            {
                look.Active = index == (int)value;
            }
        }
    }

    public void Init(RewardData reward)
    {
        rewardData = reward;
        showNum.SetNumber(reward.NeedNum);
    }

    public void OnClickGetReward()
    {
        if (State != RewardState.Claimable || rewardData is not { Rewarded: not 1 } reward)
        {
            return;
        }

        // The claim and its coins are saved as one, and the coins that fly only picture them.
        Engine.Prefs.Together(() =>
        {
            reward.Rewarded = 1;
            DiamondsManager.Instance.AddCoin(reward.Num);
        });
        State = RewardState.Given;
        ParticlesManager.Instance.ShowAddCoinAnim(Owner.WorldPosition, FlightValue, reward.Num);
        AnalyticHelper.FireEvent(Event_Type.click_reward_get, new() { ["id"] = reward.ID, ["num"] = reward.NeedNum });
        AnalyticDataHelper.Track(EventName.click_overpage_starreward, new() { ["page_id"] = AnalyticHelper.PageId });
        CoinEvents.Gained("starreward", reward.Num);
    }

    protected override void OnCreate() => Owner.OnClick(OnClickGetReward);
}
