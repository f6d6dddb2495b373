using Quadrille.Game.Player;
using Quadrille.Host;

namespace Quadrille.Game.Ads.Revenue;

/// <summary>Tracks the day's revenue, and reports each threshold that it passes, from the top 50 % upwards.</summary>
internal sealed class DailyMilestones
{
    private const string LastResetKey = "lastRevDate";
    private const string NextIndexKey = "UpRevenueIndex";
    private const int FirstIndex = MilestoneTable.Milestones - 1;
    private const int PercentPerMilestone = 10;

    // Only the index is stored: a restart carries on with the next milestone, but sums from nothing.
    private double totalRevenue;

    /// <summary>Reports one milestone at most. Others that were passed wait for the next impressions.</summary>
    public void Add(double revenue, double[] thresholds)
    {
        ResetOnNewDay();
        totalRevenue += revenue;
        var index = Math.Min(Engine.Prefs.GetInt(NextIndexKey, FirstIndex), FirstIndex);
        if (index >= 0 && totalRevenue > thresholds[index])
        {
            RevenueHelper.FireValueEvent($"AdLTV_OneDay_Top{(index + 1) * PercentPerMilestone}Percent", totalRevenue);
            Engine.Prefs.SetInt(NextIndexKey, index - 1);
        }
    }

    private void ResetOnNewDay()
    {
        var now = GameDates.Now;
        if (GameDates.Read(LastResetKey) is not { } lastReset || lastReset.Date < now.Date)
        {
            totalRevenue = 0;
            Engine.Prefs.SetInt(NextIndexKey, FirstIndex);
            GameDates.Write(LastResetKey, now);
        }
    }
}
