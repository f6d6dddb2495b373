using Quadrille.Host.Input;
using SDL;
using static SDL.SDL_EventType;
using static SDL.SDL_Scancode;

namespace Quadrille.Host.Platform.Sdl;

/// <summary>Puts the events of mouse, touch screen and keyboard into the input queue.</summary>
internal sealed class SdlInput(SdlWindow window, InputQueue queue)
{
    private const SDL_Keymod ShortcutKeys = SDL_Keymod.SDL_KMOD_CTRL | SDL_Keymod.SDL_KMOD_GUI;

    /// <summary>
    /// How long after the focus comes back a key that stayed down may be pressed again by the system: at once, or by its
    /// repeat, which begins within two thirds of a second of a press and then comes tens of times a second.
    /// </summary>
    private const ulong HeldThroughNanoseconds = 700_000_000;

    private readonly Dictionary<SDL_FingerID, int> fingers = new(capacity: 16);
    private readonly HashSet<Key> keysDown = new(capacity: 16);

    /// <summary>The keys let go of in this poll of events: as the focus goes, SDL lets go of every key first.</summary>
    private readonly List<Key> keysLetGo = new(capacity: 16);

    /// <summary>
    /// Keys that were down as the focus went. Their next press, if it comes soon after the return, is the system's and not
    /// the player's. A key let go of while away sends nothing, so a press made afresh that soon is taken for one too.
    /// </summary>
    private readonly HashSet<Key> keysAway = new(capacity: 16);

    private ulong heldThroughUntil;
    private int lastFinger = Touch.MouseId;

    public void BeginPoll() => keysLetGo.Clear();

    public void LoseFocus()
    {
        keysAway.UnionWith(keysLetGo);
        keysAway.UnionWith(keysDown);
        heldThroughUntil = ulong.MaxValue;
    }

    /// <param name="timestamp">Of the event that brought the focus back.</param>
    public void GainFocus(ulong timestamp) => heldThroughUntil = timestamp + HeldThroughNanoseconds;

    public void Handle(in SDL_Event happening)
    {
        switch (happening.Type)
        {
            case SDL_EVENT_MOUSE_MOTION:
                queue.Move(Touch.MouseId, MoveMouse(happening.motion.x, happening.motion.y));
                break;
            case SDL_EVENT_MOUSE_BUTTON_DOWN when happening.button.Button == SDLButton.SDL_BUTTON_LEFT:
                queue.Press(Touch.MouseId, MoveMouse(happening.button.x, happening.button.y));
                break;
            case SDL_EVENT_MOUSE_BUTTON_UP when happening.button.Button == SDLButton.SDL_BUTTON_LEFT:
                queue.Release(Touch.MouseId, MoveMouse(happening.button.x, happening.button.y));
                break;
            case SDL_EVENT_WINDOW_MOUSE_LEAVE:
                queue.MousePosition = null;
                break;
            case SDL_EVENT_MOUSE_WHEEL:
                queue.Scroll(happening.wheel.y != 0 ? happening.wheel.y : -happening.wheel.x);
                break;
            case SDL_EVENT_FINGER_DOWN or SDL_EVENT_FINGER_MOTION or SDL_EVENT_FINGER_UP or SDL_EVENT_FINGER_CANCELED:
                Handle(happening.tfinger);
                break;
            case SDL_EVENT_KEY_DOWN or SDL_EVENT_KEY_UP:
                Handle(happening.key);
                break;
            case SDL_EVENT_TEXT_INPUT:
                queue.Composition = "";
                queue.Type(happening.text.GetText() ?? "");
                break;
            case SDL_EVENT_TEXT_EDITING:
                queue.Composition = happening.edit.GetText() ?? "";
                break;
        }
    }

    private static Key? KeyOf(in SDL_KeyboardEvent press) => press.scancode switch
    {
        _ when press.down && press.key == SDL_Keycode.SDLK_V && (press.mod & ShortcutKeys) != 0 => Key.Paste,
        SDL_SCANCODE_D => Key.D,
        SDL_SCANCODE_F => Key.F,
        SDL_SCANCODE_J => Key.J,
        SDL_SCANCODE_K => Key.K,
        SDL_SCANCODE_ESCAPE => Key.Escape,
        SDL_SCANCODE_RETURN or SDL_SCANCODE_KP_ENTER => Key.Enter,
        SDL_SCANCODE_SPACE => Key.Space,
        SDL_SCANCODE_BACKSPACE => Key.Backspace,
        SDL_SCANCODE_DELETE => Key.Delete,
        SDL_SCANCODE_LEFT => Key.Left,
        SDL_SCANCODE_RIGHT => Key.Right,
        SDL_SCANCODE_HOME => Key.Home,
        SDL_SCANCODE_END => Key.End,
        _ => null,
    };

    private void Handle(in SDL_KeyboardEvent press)
    {
        if (KeyOf(press) is not { } key)
        {
            return;
        }

        if (!press.down)
        {
            keysDown.Remove(key);
            keysAway.Remove(key);
            keysLetGo.Add(key);
            queue.ReleaseKey(key);
        }
        else if (!press.repeat || key is Key.Backspace or Key.Delete or Key.Left or Key.Right)
        {
            var isHeldThrough = keysAway.Remove(key) && press.timestamp <= heldThroughUntil;
            keysDown.Add(key);
            queue.PressKey(key, isHeldThrough);
        }
    }

    private void Handle(in SDL_TouchFingerEvent touch)
    {
        var point = Engine.Display.FromWindow(new Vector2(touch.x, touch.y) * window.PixelSize);
        if (touch.type == SDL_EVENT_FINGER_DOWN)
        {
            queue.Press(fingers[touch.fingerID] = ++lastFinger, point);
        }
        else if (touch.type == SDL_EVENT_FINGER_MOTION && fingers.TryGetValue(touch.fingerID, out var moved))
        {
            queue.Move(moved, point);
        }
        else if (fingers.Remove(touch.fingerID, out var lifted))
        {
            queue.Release(lifted, point);
        }
    }

    private Vector2 MoveMouse(float x, float y)
    {
        var point = Engine.Display.FromWindow(new Vector2(x, y) * window.PixelDensity);
        queue.MousePosition = point;
        return point;
    }
}
