/*
 * Schedules two reminders when the window loses focus and cancels them when it regains it. OnStart
 * decides whether the component takes part; until it sets the flag, focus changes do nothing. Each
 * loss of focus works out both times afresh from the local clock.
 */
using System.Runtime.InteropServices;
using Quadrille.Game.Core;
using Quadrille.Game.Localisation;
using Quadrille.Game.Player;
using Quadrille.Host;
using Quadrille.Host.Notifications;
using Quadrille.Host.Scenes;

namespace Quadrille.Game.Reminders;

/// <summary>Reminds a player who has left for another window to come back, at noon and in the evening.</summary>
public sealed class NotificationsManager : Component
{
    private static readonly (string TitleKey, string TextKey, int Hour)[] Reminders =
    [
        ("pushtitle1", "pushcontent1", 12),
        ("pushtitle2", "pushcontent2", 19),
    ];

    private bool registered;

    /// <summary>The next full <paramref name="hour"/>: today's, or tomorrow's once that hour has begun.</summary>
    public static DateTime NextTimeAt(int hour, DateTime now) =>
        now.Date.AddDays(now.Hour < hour ? 0 : 1).AddHours(hour);

    protected override void OnStart()
    {
        var system = RuntimeInformation.OSDescription;
        GameLog.Debug("InitAndroidNotification：{0}   {1}", AndroidVersion.Of(system), system);
        // Only major version 7 opts out: "Android OS 7.1.2" reads as 7, while a system other than
        // Android reads as 0 and goes on to register.
        if (AndroidVersion.Of(system) is >= 7 and < 8)
        {
            return;
        }

        GameLog.Debug("DailyPush Notification Init");
        Engine.Scenes.Keep(Owner);
        Engine.Notifications.Delivered += shown => GameLog.Debug("Notification received: {0}", shown);
        registered = true;
    }

    protected override void OnFocus(bool hasFocus)
    {
        if (!registered)
        {
            return;
        }

        if (hasFocus)
        {
            // Without this, the next loss of focus would add a second pair to the reminders still
            // pending.
            Engine.Notifications.CancelAll();
            return;
        }

        foreach (var (titleKey, textKey, hour) in Reminders)
        {
            // Leaving at 12:30 puts the noon reminder on tomorrow and keeps the evening one today.
            var time = NextTimeAt(hour, GameDates.Now);
            GameLog.Debug("Notification:{0:yyyy/M/d:H:m}", time);

            Engine.Notifications.Schedule(
                new Notification(LanguageManager.GetString(titleKey), LanguageManager.GetString(textKey), time));
        }
    }
}
