using Quadrille.Game.Player;
using Quadrille.Game.Tables;

namespace Quadrille.Game.Screens.Rewards;

/// <summary>The item of a song list that shows the star track.</summary>
public sealed class AchievementData
{
    /// <summary>The stars that the player owns.</summary>
    public int StarNum { get; set; }

    /// <summary>The stars that all the rewards need.</summary>
    public int TotalNum { get; set; }

    public static AchievementData OfPlayer() =>
        new() { StarNum = DiamondsManager.Instance.Stars, TotalNum = RewardDataManager.Instance.AllNeedStar };
}
