/*
 * Serves small requests through SDL. Language and country are read once, in the constructor, while
 * AudioDelay asks the audio output each time. Rumble depends on Handle being given the controller
 * events, since Vibrate does nothing until one of them has set the gamepad. The numbers of shown
 * notifications are kept until ClearNotifications takes them back.
 */
using System.Runtime.InteropServices;
using Quadrille.Host.Graphics;
using Quadrille.Host.Logging;
using SDL;
using static SDL.SDL3;

namespace Quadrille.Host.Platform.Sdl;

internal sealed unsafe partial class SdlDevice : IDevice
{
    private const ushort RumbleStrength = ushort.MaxValue / 3;

    private readonly SdlWindow window;
    private readonly SdlAudioOutput audio;
    private readonly List<uint> notifications = [];
    private SDL_Gamepad* gamepad;

    public SdlDevice(SdlWindow window, SdlAudioOutput audio)
    {
        this.window = window;
        this.audio = audio;
        // SDL gives a null-ended list in order of preference, so the first entry counts. A missing
        // list or string leaves the initial "en" or empty text. The strings are copied before the
        // list is freed.
        var locales = SDL_GetPreferredLocales(null);
        if (locales is not null && locales[0] is not null)
        {
            Language = PtrToStringUTF8(locales[0]->language) ?? Language;
            Country = PtrToStringUTF8(locales[0]->country) ?? Country;
        }

        SDL_free(locales);
    }

    public int MemoryMegabytes => SDL_GetSystemRAM();

    public string Language { get; } = "en";

    public string Country { get; } = "";

    public double AudioDelay => audio.Delay;

    public string ClipboardText => SDL_GetClipboardText() ?? "";

    public void Vibrate(int milliseconds)
    {
        if (gamepad is not null)
        {
            // A negative length becomes 0, as the cast would turn -1 into over four billion
            // milliseconds.
            SDL_RumbleGamepad(gamepad, RumbleStrength, RumbleStrength, (uint)Math.Max(0, milliseconds));
        }
    }

    public void OpenLink(string address)
    {
        if (!SDL_OpenURL(address))
        {
            HostLog.Warning($"{address} could not be opened: {SDL_GetError()}");
        }
    }

    public bool Notify(string title, string text)
    {
        var id = ShowNotification(title, text, image: 0, actions: 0, count: 0);
        if (id != 0)
        {
            notifications.Add(id);
        }

        return id != 0;
    }

    public void ClearNotifications()
    {
        // One that the user has dismissed cannot be removed again, which is no fault.
        notifications.ForEach(id => RemoveNotification(id));
        notifications.Clear();
    }

    public void SetTextInput(Rect? area)
    {
        if (area is not { } box)
        {
            SDL_StopTextInput(window.Handle);
            return;
        }

        // From the caller's units to pixels of the picture, past the margin to pixels of the
        // window, then to the window coordinates that SDL expects: a corner at pixel 50, with a
        // margin of 100 and a density of 2, lands at 75.
        var pixels = box.Transform(Engine.Display.ToPixels);
        var corner = (pixels.Min + Engine.Display.Margin) / window.PixelDensity;
        var size = pixels.Size / window.PixelDensity;
        var place = new SDL_Rect { x = (int)corner.X, y = (int)corner.Y, w = (int)size.X, h = (int)size.Y };
        SDL_SetTextInputArea(window.Handle, &place, cursor: 0);
        SDL_StartTextInput(window.Handle);
    }

    /// <summary>The controller that was plugged in last is the one that rumbles.</summary>
    public void Handle(in SDL_Event happening)
    {
        if (happening.Type == SDL_EventType.SDL_EVENT_GAMEPAD_ADDED)
        {
            gamepad = SDL_OpenGamepad(happening.gdevice.which);
        }
        else if (happening.Type == SDL_EventType.SDL_EVENT_GAMEPAD_REMOVED)
        {
            var removed = SDL_GetGamepadFromID(happening.gdevice.which);
            // Compared before the close, after which the pointer is dead. When the current
            // controller goes, Vibrate is idle until another is added.
            gamepad = removed == gamepad ? null : gamepad;
            SDL_CloseGamepad(removed);
        }
    }

    // The native library has these, and its binding not yet.
    [LibraryImport("SDL3", EntryPoint = "SDL_ShowNotification", StringMarshalling = StringMarshalling.Utf8)]
    private static partial uint ShowNotification(string title, string message, nint image, nint actions, int count);

    [LibraryImport("SDL3", EntryPoint = "SDL_RemoveNotification")]
    [return: MarshalAs(UnmanagedType.U1)]
    private static partial bool RemoveNotification(uint id);
}
