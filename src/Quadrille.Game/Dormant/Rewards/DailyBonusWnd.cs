using System.Globalization;
using Quadrille.Game.Core;
using Quadrille.Game.Player;
using Quadrille.Game.Widgets;
using Quadrille.Game.Widgets.Kit;
using Quadrille.Game.Windows;
using Quadrille.Host.Scenes;

namespace Quadrille.Game.Dormant.Rewards;

/// <summary>Counts the days in a row on which it has been opened. It pays nothing.</summary>
[WindowPrefab(nameof(DailyBonusWnd))]
public sealed class DailyBonusWnd : Window<DailyBonusWnd>
{
    public const int Days = 5;

    /// <summary>The day of the run, which begins again after a missed day and after the last.</summary>
    internal static int DayOf(DateTime today, DateTime lastDate, int lastDay) => (today - lastDate).Days switch
    {
        0 => Math.Clamp(lastDay, 1, Days),
        1 when lastDay is > 0 and < Days => lastDay + 1,
        _ => 1,
    };

    protected override void OnOpen()
    {
        var today = GameDates.Now.Date;
        var stored = GameDataManager.GetString(PrefsType.lastDailyBonusDateString);
        var day = DateTime.TryParse(stored, Const.CultureInfo, DateTimeStyles.None, out var lastDate)
            ? DayOf(today, lastDate.Date, GameDataManager.GetInt(PrefsType.dailyBonusCount))
            : 1;
        GameDataManager.SetString(PrefsType.lastDailyBonusDateString, today.ToString("d", Const.CultureInfo));
        GameDataManager.SetInt(PrefsType.dailyBonusCount, day);
        foreach (var (index, mark) in Root.Part("Days").Children.Index())
        {
            mark.Part("Reached").Active = index < day;
        }

        Root.Part(Ui.CloseButtonName).OnClick(GotoPrevWindow);
    }
}
