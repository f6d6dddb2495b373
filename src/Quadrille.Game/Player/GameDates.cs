using System.Globalization;
using Quadrille.Game.Core;
using Quadrille.Host;

namespace Quadrille.Game.Player;

/// <summary>The local time, and dates as the save holds them: "12/17/2026 4:35:21 PM".</summary>
public static class GameDates
{
    public static DateTime Now => Engine.Dates.GetLocalNow().DateTime;

    /// <summary>The moment to measure a duration from, which a change of the clocks for summer does not move.</summary>
    public static DateTimeOffset Instant => Engine.Dates.GetUtcNow();

    /// <summary>Answers null for a missing date. A stored text that is no date is deleted.</summary>
    public static DateTime? Read(string key)
    {
        if (DateTime.TryParse(Engine.Prefs.GetString(key), Const.CultureInfo, DateTimeStyles.None, out var date))
        {
            return date;
        }

        Engine.Prefs.Remove(key);
        return null;
    }

    public static void Write(string key, DateTime date) =>
        Engine.Prefs.SetString(key, date.ToString(Const.CultureInfo));
}
