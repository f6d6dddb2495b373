/*
 * Checks the reminders that are scheduled when the game goes to the background, and how an Android
 * version is read from a system text. Start builds a host at a given time on 2 March with the
 * notifications manager running. The tests then leave and return, by setting IsInBackground or
 * through LeaveFor, and look at the pending list or at what the device shows.
 */
using System.Globalization;
using Quadrille.Game.Reminders;
using Quadrille.Host;

namespace Quadrille.Tests.Game.Reminders;

public sealed class ReminderTests
{
    [IsolatedTheory]
    [InlineData("11:59", "2 12:00", "2 19:00")]
    [InlineData("12:00", "3 12:00", "2 19:00")]
    [InlineData("19:30", "3 12:00", "3 19:00")]
    public void Leaving_schedules_the_next_noon_and_evening(string time, string noon, string evening)
    {
        using var host = Start(time);

        Engine.Lifecycle.IsInBackground = true;
        host.Step();

        // Each reminder rolls over to tomorrow on its own, and a time that is exactly now counts
        // as past: leaving at 12:00 gives noon on the 3rd but still 19:00 on the 2nd.
        Assert.Equal([noon, evening], Engine.Notifications.Pending.Select(each => $"{each.DueAt:d HH:mm}"));
    }

    [IsolatedFact]
    public void A_reminder_shows_once_while_the_player_is_away_and_never_after_a_return()
    {
        using var host = Start("11:00");
        host.LeaveFor(TimeSpan.FromMinutes(59));
        // The player is back at 11:59, so noon passes with the game open and must show nothing.
        host.Skip(TimeSpan.FromHours(1));
        Assert.Empty(host.Platform.Device.Notifications);

        Engine.Lifecycle.IsInBackground = true;
        host.Step();
        // This runs from 12:59 to 19:59, so only the evening reminder falls due.
        host.Skip(TimeSpan.FromHours(7));
        host.Step();
        Assert.Single(host.Platform.Device.Notifications);

        Engine.Lifecycle.IsInBackground = false;
        // Two days would cover further noons and evenings. Nothing may show, so the return has to
        // cancel what is pending as well as clear what is shown.
        host.Skip(TimeSpan.FromDays(2));
        Assert.Empty(host.Platform.Device.Notifications);
    }

    [IsolatedFact]
    public void A_desktop_without_notifications_costs_one_log_line()
    {
        using var host = Start("11:00");
        using var log = new LogRecorder();
        host.Platform.Device.HasNotificationService = false;

        host.LeaveFor(TimeSpan.FromDays(2));
        // The second absence meets the same missing service, and must not log it again.
        host.LeaveFor(TimeSpan.FromDays(2));

        Assert.Single(log.Lines, line => line.Contains("notification", StringComparison.Ordinal));
    }

    [Theory]
    [InlineData("Android OS 7.1.2 / API-25", 7)]
    [InlineData("Android OS 10 / API-29", 10)]
    [InlineData("Android", 0)]
    [InlineData("Linux 7.1.0", 0)]
    public void Only_an_android_version_is_read(string system, int version) =>
        Assert.Equal(version, AndroidVersion.Of(system));

    private static TestHost Start(string time)
    {
        var host = new TestHost(start: DateTimeOffset.Parse($"2026-03-02T{time}Z", CultureInfo.InvariantCulture));
        host.Add(new NotificationsManager());
        host.Step();
        return host;
    }
}
