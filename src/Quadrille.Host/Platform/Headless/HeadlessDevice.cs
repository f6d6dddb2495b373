/*
 * Answers the engine from properties that a caller sets beforehand, and records calls such as
 * vibrations, links and notifications instead of passing them to a system. HeadlessPlatform
 * creates one and hands it out as its device.
 */
using Quadrille.Host.Graphics;

namespace Quadrille.Host.Platform.Headless;

/// <summary>A machine whose properties can be set, and which remembers what was asked of it.</summary>
public sealed class HeadlessDevice : IDevice
{
    public int MemoryMegabytes { get; set; } = 8192;

    public string Language { get; set; } = "en";

    public string Country { get; set; } = "US";

    public double AudioDelay { get; set; }

    public string ClipboardText { get; set; } = "";

    public bool HasNotificationService { get; set; } = true;

    /// <summary>
    /// Counts the calls; their lengths are not kept.
    /// </summary>
    public int Vibrations { get; private set; }

    public List<string> OpenedLinks { get; } = [];

    public List<(string Title, string Text)> Notifications { get; } = [];

    public Rect? TextInputArea { get; private set; }

    public void Vibrate(int milliseconds) => Vibrations++;

    public void OpenLink(string address) => OpenedLinks.Add(address);

    /// <summary>
    /// On false nothing is recorded, and NotificationSchedule raises no Delivered event.
    /// </summary>
    public bool Notify(string title, string text)
    {
        if (HasNotificationService)
        {
            Notifications.Add((title, text));
        }

        return HasNotificationService;
    }

    public void ClearNotifications() => Notifications.Clear();

    public void SetTextInput(Rect? area) => TextInputArea = area;
}
