namespace Quadrille.Game.Tables;

/// <summary>The star track, in ascending order of the stars needed.</summary>
public sealed class RewardDataManager() : TableManager<RewardData, RewardDataManager>("Tables/RewardData")
{
    private const int StepsShown = 4;
    private const int ClaimedStepsShown = 2;

    /// <summary>The stars that the whole track needs.</summary>
    public int AllNeedStar => GetAllItem().LastOrDefault()?.NeedNum ?? 0;

    /// <summary>The steps that the star-progress cell shows: the last two claimed, and what follows them.</summary>
    public List<RewardData> GetShowRewards() => StepsAroundProgress(GetAllItem());

    internal static List<RewardData> StepsAroundProgress(RewardData[] track)
    {
        var start = Enumerable.Range(0, track.Length)
            .Where(step => track[step].Rewarded > 0)
            .TakeLast(ClaimedStepsShown)
            .FirstOrDefault();
        return [.. track.Skip(Math.Min(start, track.Length - StepsShown)).Take(StepsShown)];
    }
}
