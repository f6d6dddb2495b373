using Quadrille.Host;
using Quadrille.Host.Input;
using Quadrille.Host.Platform;
using Quadrille.Host.Platform.Sdl;
using Quadrille.Host.Scenes;
using SDL;
using static SDL.SDL3;

namespace Quadrille.Tests.Host.Platform;

/// <summary>A real window on SDL's "dummy" video driver, fed the events that SDL itself would send.</summary>
public sealed unsafe class SdlFocusTests
{
    /// <summary>SDL lets go of every key that is down as the focus goes, and then says that it has gone.</summary>
    [OwnProcessFact]
    public void A_key_let_go_by_the_focus_loss_is_cancelled_and_one_let_go_by_the_player_is_not()
    {
        SDL_SetHint(SDL_HINT_VIDEO_DRIVER, "dummy");
        using var host = new TestHost();
        using var platform = new SdlPlatform(new WindowOptions("focus"));

        Push(Key(down: true));
        Push(Key(down: false));
        platform.PumpEvents();
        host.Step();
        host.Step();
        var byPlayer = Engine.Input.Touches[0];

        Push(Key(down: true));
        platform.PumpEvents();
        host.Step();
        Push(Key(down: false));
        Push(new SDL_Event { type = (uint)SDL_EventType.SDL_EVENT_WINDOW_FOCUS_LOST });
        platform.PumpEvents();
        host.Step();
        Engine.Lifecycle.IsInBackground = false;
        host.Step();

        Assert.Equal((TouchPhase.Ended, false), (byPlayer.Phase, byPlayer.IsCancelled));
        Assert.Equal((TouchPhase.Ended, true), (Engine.Input.Touches[0].Phase, Engine.Input.Touches[0].IsCancelled));
    }

    /// <summary>
    /// As the focus comes back SDL presses again the keys that are still down, which it let go of as it went. A mouse
    /// button held meanwhile it never let go of, so the game puts that down again itself, and leaves the key to SDL.
    /// </summary>
    [OwnProcessFact]
    public void On_the_return_the_mouse_button_that_stayed_down_is_pressed_again_and_a_key_that_SDL_let_go_is_not()
    {
        SDL_SetHint(SDL_HINT_VIDEO_DRIVER, "dummy");
        using var host = new TestHost();
        using var platform = new SdlPlatform(new WindowOptions("focus"));

        Push(Key(down: true));
        Push(MouseButton(down: true));
        platform.PumpEvents();
        host.Step();
        Push(Key(down: false));
        Push(new SDL_Event { type = (uint)SDL_EventType.SDL_EVENT_WINDOW_FOCUS_LOST });
        platform.PumpEvents();
        host.Step();
        Push(new SDL_Event { type = (uint)SDL_EventType.SDL_EVENT_WINDOW_FOCUS_GAINED });
        platform.PumpEvents();
        host.Step();
        host.Step();

        var touches = Engine.Input.Touches.ToArray().Select(touch => (touch.Id, touch.Phase));
        Assert.Equal([(Touch.MouseId, TouchPhase.Began)], touches);
    }

    /// <summary>
    /// The focus may go and come back between two frames. The game pauses all the same, the keys that SDL let go of are
    /// not the player's releases, and what SDL or the key's repeat presses again on the return is no press of the
    /// player's either: neither a finger nor a shortcut.
    /// </summary>
    [OwnProcessTheory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_loss_of_the_focus_pauses_and_what_was_held_through_it_presses_nothing(bool isBackInTheSamePoll)
    {
        SDL_SetHint(SDL_HINT_VIDEO_DRIVER, "dummy");
        using var host = new TestHost();
        using var platform = new SdlPlatform(new WindowOptions("focus"));
        List<string> seen = [];
        host.Screen.AddChild(new SceneObject("witness").With(new PauseWitness(seen.Add)));
        host.Step();

        Push(Key(down: true), Key(down: true, SDL_Scancode.SDL_SCANCODE_ESCAPE));
        Frame();
        seen.Clear();

        Push(Key(down: false), Key(down: false, SDL_Scancode.SDL_SCANCODE_ESCAPE), Focus(gained: false));
        if (!isBackInTheSamePoll)
        {
            Frame();
        }

        Push(Focus(gained: true), Key(down: true), Key(down: true, SDL_Scancode.SDL_SCANCODE_ESCAPE));
        Frame();
        host.Step();
        host.Step();

        Assert.Equal(
            ["pause True", "pause False", "0 Ended cancelled", "0 Began held through"],
            seen.Where(line => !line.Contains("Stationary", StringComparison.Ordinal)));
        Assert.Equal(TouchPhase.Stationary, Engine.Input.Touches[0].Phase);

        void Frame()
        {
            platform.PumpEvents();
            host.Step();
        }
    }

    private static SDL_Event Focus(bool gained) => new()
    {
        type = (uint)(gained ? SDL_EventType.SDL_EVENT_WINDOW_FOCUS_GAINED : SDL_EventType.SDL_EVENT_WINDOW_FOCUS_LOST),
    };

    private static SDL_Event MouseButton(bool down)
    {
        var button = new SDL_Event
        {
            type = (uint)(down ? SDL_EventType.SDL_EVENT_MOUSE_BUTTON_DOWN : SDL_EventType.SDL_EVENT_MOUSE_BUTTON_UP),
        };
        (button.button.button, button.button.down) = ((byte)SDLButton.SDL_BUTTON_LEFT, down);
        (button.button.x, button.button.y) = (10, 10);
        return button;
    }

    private static SDL_Event Key(bool down, SDL_Scancode scancode = SDL_Scancode.SDL_SCANCODE_D)
    {
        var key = new SDL_Event { type = (uint)(down ? SDL_EventType.SDL_EVENT_KEY_DOWN : SDL_EventType.SDL_EVENT_KEY_UP) };
        (key.key.scancode, key.key.down) = (scancode, down);
        return key;
    }

    private static void Push(params ReadOnlySpan<SDL_Event> happenings)
    {
        foreach (var happening in happenings)
        {
            var pushed = happening;
            Assert.True(SDL_PushEvent(&pushed), SDL_GetError());
        }
    }

    /// <summary>Notes the game's pauses, and each frame the keys pressed and the fingers.</summary>
    private sealed class PauseWitness(Action<string> note) : Component
    {
        protected override void OnPause(bool isPaused) => note($"pause {isPaused}");

        protected override void OnTick()
        {
            foreach (var key in Engine.Input.Keys)
            {
                note($"key {key}");
            }

            foreach (var touch in Engine.Input.Touches)
            {
                var how = touch.IsCancelled ? " cancelled" : touch.IsHeldThrough ? " held through" : "";
                note($"{touch.Id} {touch.Phase}{how}");
            }
        }
    }
}
