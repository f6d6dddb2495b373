/*
 * Adds each impression's revenue to a set of stored sums and reports a sum when it reaches its
 * threshold. RevenueHelper passes the same amount to each entry of All, so the sums grow side by
 * side but restart independently. They live only in the preferences, so they survive a restart.
 */
using System.Globalization;
using Quadrille.Game.Analytics;
using Quadrille.Host;
using Quadrille.Host.Logging;

namespace Quadrille.Game.Ads.Revenue;

/// <summary>A stored sum of revenue that sends its event and starts again whenever it reaches its threshold.</summary>
internal sealed record RevenueAccumulator(string EventName, float Threshold, Func<string>? AttributionToken = null)
{
    public static IReadOnlyList<RevenueAccumulator> All { get; } =
    [
        new("Total_Ads_Revenue_001", 0.01f, () => Event_Attribution_Type.Total_Ads_001) { Key = "Total_Ads_Revenue" },
        new("Total_Ads_Revenue_002", 0.02f, () => Event_Attribution_Type.Total_Ads_002),
        new("Total_Ads_Revenue_003", 0.03f, () => Event_Attribution_Type.Total_Ads_003),
        new("Total_Ads_Revenue_004", 0.04f, () => Event_Attribution_Type.Total_Ads_004),
        new("Total_Ads_Revenue_005", 0.05f, () => Event_Attribution_Type.Total_Ads_005),
        new("Total_Ads_Revenue_007", 0.07f),
        new("Total_Ads_Revenue_01", 0.1f),
        new("Total_Ads_Revenue_012", 0.12f),
    ];

    /// <summary>
    /// The first entry overrides this, and renaming a key abandons the sum stored under it.
    /// </summary>
    private string Key { get; init; } = EventName;

    public void Add(double revenue)
    {
        var sum = Read() + revenue;
        if (sum >= Threshold)
        {
            RevenueHelper.FireValueEvent(EventName, sum);
            if (AttributionToken is not null)
            {
                AnalyticHelper.AttributionEvent(AttributionToken());
            }

            // The excess is not carried over: at threshold 0.01, a stored 0.009 plus 0.025 sends
            // one event of 0.034 and leaves 0.
            sum = 0;
        }

        // A text, because the store's floats are too coarse to sum thousandths of a cent.
        Engine.Prefs.SetString(Key, sum.ToString(CultureInfo.InvariantCulture));
    }

    private double Read()
    {
        var text = Engine.Prefs.GetString(Key, "0");
        // NaN would parse but never reach a threshold, so it counts as damaged too.
        if (double.TryParse(text, NumberStyles.Any, CultureInfo.InvariantCulture, out var sum) && double.IsFinite(sum))
        {
            return sum;
        }

        HostLog.Error($"{EventName} GetString error{text}");
        return 0;
    }
}
