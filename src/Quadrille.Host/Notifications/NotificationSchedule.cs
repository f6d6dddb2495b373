using Quadrille.Host.Logging;

namespace Quadrille.Host.Notifications;

/// <summary>
/// Holds notifications until they are due. A desktop keeps no schedule for a program, so the engine calls
/// <see cref="DeliverDue"/> from time to time, also while it sleeps in the background.
/// </summary>
public sealed class NotificationSchedule
{
    private readonly List<Notification> pending = [];
    private bool complained;

    public event Action<Notification>? Delivered;

    public IReadOnlyList<Notification> Pending => pending;

    public void Schedule(Notification notification) => pending.Add(notification);

    /// <summary>Drops the pending notifications and takes back the shown ones.</summary>
    public void CancelAll()
    {
        pending.Clear();
        Engine.Device.ClearNotifications();
    }

    internal void DeliverDue()
    {
        var index = 0;
        while (index < pending.Count)
        {
            var notification = pending[index];
            if (notification.DueAt > Engine.Dates.GetLocalNow().DateTime)
            {
                index++;
                continue;
            }

            pending.RemoveAt(index);
            Deliver(notification);
        }
    }

    private void Deliver(Notification notification)
    {
        if (Engine.Device.Notify(notification.Title, notification.Text))
        {
            Delivered?.Invoke(notification);
        }
        else if (!complained)
        {
            complained = true;
            HostLog.Warning("This desktop has no notification service, so reminders are not shown.");
        }
    }
}
