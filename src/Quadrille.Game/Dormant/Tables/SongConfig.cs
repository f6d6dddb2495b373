using Quadrille.Game.Tables;

namespace Quadrille.Game.Dormant.Tables;

/// <summary>The daily and hot songs of a region, each as ids separated by "|".</summary>
public sealed class SongConfig : ITableItem
{
    public string Region { get; init; } = "";

    public string DailyList { get; init; } = "";

    public string HotList { get; init; } = "";

    public int[] GetDailyList() => TableUtil.IntArray(DailyList);

    public int[] GetHotList() => TableUtil.IntArray(HotList);

    /// <summary>Answers 0 for a day outside the list.</summary>
    public int GetDailySong(int day) => GetDailyList().ElementAtOrDefault(day);

    /// <summary>These rows are found by their region, and have no key.</summary>
    public int Key() => 0;
}
