using Quadrille.Host.Graphics;

namespace Quadrille.Host.Platform;

/// <summary>The machine's small services. One that is missing does nothing.</summary>
public interface IDevice
{
    int MemoryMegabytes { get; }

    /// <summary>The user's language as two letters, such as "pt".</summary>
    string Language { get; }

    /// <summary>The user's country as two capitals, such as "BR"; empty if unknown.</summary>
    string Country { get; }

    /// <summary>
    /// Seconds from the mixer to the loudspeaker; 0 without an audio device, and until the first picture, after which
    /// a window opens its device.
    /// </summary>
    double AudioDelay { get; }

    string ClipboardText { get; }

    void Vibrate(int milliseconds);

    void OpenLink(string address);

    /// <summary>Shows a desktop notification, and says whether there was a service to take it.</summary>
    bool Notify(string title, string text);

    /// <summary>Takes back the notifications that are still showing.</summary>
    void ClearNotifications();

    /// <summary>Turns typing on, with the place on the screen for an input method's window, or with null off.</summary>
    void SetTextInput(Rect? area);
}
