using System.Diagnostics;
using Quadrille.Host.Graphics;
using Quadrille.Host.Logging;
using SDL;
using static SDL.SDL_EventType;
using static SDL.SDL3;

namespace Quadrille.Host.Platform.Sdl;

/// <summary>A real window, audio device and clock. The window stays out of sight until its first picture.</summary>
public sealed unsafe class SdlPlatform : IPlatform, IDisposable
{
    /// <summary>Logged once the window shows something.</summary>
    public const string FirstPictureLine = "The window is open.";

    /// <summary>How long a request to quit may go unnoticed in the background.</summary>
    private const int BackgroundNapMilliseconds = 250;

    /// <summary>
    /// A little faster than the display, so that a working vertical sync always sets the pace itself.
    /// </summary>
    private const double PaceMargin = 1.1;

    private readonly long started = Stopwatch.GetTimestamp();
    private readonly WindowOptions options;
    private readonly SdlWindow window;
    private readonly SdlPainter painter;
    private readonly SdlAudioOutput audio;
    private readonly SdlDevice device;
    private readonly SdlInput input;
    private double lastPresented = double.NegativeInfinity;
    private bool hasFocus = true;
    private bool isMinimised;
    private bool needsRedraw;

    /// <exception cref="NoDisplayException">There is no screen.</exception>
    public SdlPlatform(WindowOptions options)
    {
        this.options = options;
        window = new SdlWindow(options, isHidden: true);
        StartTrace.Stamp("window open");
        window.Measure(Engine.Display);
        painter = new SdlPainter(window.Renderer);
        input = new SdlInput(window, Engine.Input.Queue);
        audio = new SdlAudioOutput(Engine.Mixer, () => Now);
        device = new SdlDevice(window, audio);
    }

    public double Now => Stopwatch.GetElapsedTime(started).TotalSeconds;

    public bool IsSteppedByHand => false;

    public TimeProvider Dates => TimeProvider.System;

    public IDevice Device => device;

    public void PumpEvents()
    {
        var wasInBackground = Engine.Lifecycle.IsInBackground;
        if (wasInBackground && !SDL_WaitEventTimeout(null, BackgroundNapMilliseconds))
        {
            // Not at once, so that the sound has faded by now.
            audio.Stop();
        }

        SDL_Event happening;
        while (SDL_PollEvent(&happening))
        {
            Handle(happening);
        }

        Engine.Lifecycle.IsInBackground = !hasFocus || isMinimised;
        if (wasInBackground && !Engine.Lifecycle.IsInBackground)
        {
            audio.Start();
        }
        else if (wasInBackground && needsRedraw)
        {
            Engine.Renderer.Draw();
            Present(Engine.Renderer.Batch);
        }
    }

    public void Present(QuadBatch batch)
    {
        if (double.IsInfinity(lastPresented))
        {
            window.Show();
        }

        painter.Paint(batch, Engine.Display);
        needsRedraw = false;
        if (double.IsInfinity(lastPresented))
        {
            HostLog.Info(FirstPictureLine);
            StartTrace.End("first picture");

            // Opening the sound device and looking for controllers are slow, so they wait until there is a picture.
            audio.Start();
            SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_GAMEPAD);
        }

        KeepPace();
    }

    public void Dispose()
    {
        audio.Dispose();
        window.Dispose();
    }

    // Some drivers accept vertical sync and then ignore it.
    private void KeepPace()
    {
        var shortestFrame = 1 / (Math.Max(window.RefreshRate, Engine.Time.TargetFrameRate) * PaceMargin);
        var early = lastPresented + shortestFrame - Now;
        if (options.IsPaced && early > 0)
        {
            SDL_DelayNS((ulong)(early * 1e9));
        }

        lastPresented = Now;
    }

    private void Handle(in SDL_Event happening)
    {
        switch (happening.Type)
        {
            case SDL_EVENT_QUIT:
                Engine.Lifecycle.Quit();
                break;
            case SDL_EVENT_WINDOW_FOCUS_GAINED or SDL_EVENT_WINDOW_FOCUS_LOST:
                hasFocus = happening.Type == SDL_EVENT_WINDOW_FOCUS_GAINED;
                break;
            case SDL_EVENT_WINDOW_MINIMIZED or SDL_EVENT_WINDOW_RESTORED or SDL_EVENT_WINDOW_MAXIMIZED:
                isMinimised = happening.Type == SDL_EVENT_WINDOW_MINIMIZED;
                break;
            case SDL_EVENT_WINDOW_EXPOSED or SDL_EVENT_WINDOW_PIXEL_SIZE_CHANGED or SDL_EVENT_WINDOW_DISPLAY_CHANGED
                or SDL_EVENT_WINDOW_DISPLAY_SCALE_CHANGED:
                window.Measure(Engine.Display);
                needsRedraw = true;
                break;
            default:
                input.Handle(happening);
                audio.Handle(happening);
                device.Handle(happening);
                break;
        }
    }
}
