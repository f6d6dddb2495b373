/*
 * Runs the countdown component on a test host with a simulated clock, and checks the texts it
 * hands out and how the recommended song moves on with the day. The start time given to the host
 * decides each expected value, so changing it means working the numbers out again.
 */
using Quadrille.Game.Player;
using Quadrille.Game.Tables;
using Quadrille.Host;

namespace Quadrille.Tests.Game.Player;

public sealed class DailyCountdownTimerTests
{
    [IsolatedFact]
    public void It_counts_down_to_one_o_clock_then_to_six_then_to_tomorrow()
    {
        using var host = new TestHost(start: new DateTimeOffset(2026, 2, 1, 12, 59, 59, TimeSpan.Zero));
        var shown = new List<string>();
        host.Add(new DailyCountdownTimer { OnTimeUpdated = shown.Add, OnTimeReached = () => shown.Add("reached") });

        host.Step(0);
        host.Step(1);
        // From 13:00:00 this leads to 23:29:59, so the next step lands on 23:30:00. Six has passed
        // by then, and one o'clock tomorrow is 13:30:00 away.
        host.Skip(TimeSpan.FromHours(10.5) - TimeSpan.FromSeconds(1));
        host.Step(1);

        Assert.Equal(["00:00:01", "reached", "05:00:00", "reached", "13:30:00"], shown);
    }

    [IsolatedTheory]
    [InlineData("", 1)]
    [InlineData("damaged", 1)]
    [InlineData("1/31/2026 12:00:00 AM", 1)]
    [InlineData("2/1/2026 12:00:00 AM", 0)]
    [InlineData("1/1/2027 12:00:00 AM", 0)]
    public void The_recommendation_moves_on_once_for_a_new_day(string lastCheck, int index)
    {
        using var host = new TestHost(start: new DateTimeOffset(2026, 2, 1, 9, 0, 0, TimeSpan.Zero));
        Engine.Prefs.SetString("dailyPlaySongFreshDay", lastCheck);

        host.Add(new DailyCountdownTimer());
        host.Step();

        // A stored date later than today leaves the index at 0, yet is still overwritten with
        // today's date.
        Assert.Equal(index, SongDataManager.NextFreshIndex);
        Assert.Equal("2/1/2026 12:00:00 AM", Engine.Prefs.GetString("dailyPlaySongFreshDay"));
    }
}
