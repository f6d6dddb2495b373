using System.Diagnostics;
using Quadrille.Host.Graphics;
using Quadrille.Host.Logging;
using Quadrille.Host.Timing;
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

    /// <summary>How often, at most, a device that runs dry is written to the log.</summary>
    private const double UnderrunReportSeconds = 1;

    private readonly long started = Stopwatch.GetTimestamp();
    private readonly WindowOptions options;
    private readonly SdlWindow window;
    private readonly SdlPainter painter;
    private readonly SdlAudioOutput audio;
    private readonly SdlDevice device;
    private readonly SdlInput input;
    private readonly PresentationDelay presentation = new();
    private double lastPresented = double.NegativeInfinity;
    private double frameBegan;
    private double lead;
    private double lastUnderrunReport = double.NegativeInfinity;
    private bool hasFocus = true;
    private bool isMinimised;
    private bool needsRedraw;
    private int pollBegan;

    /// <exception cref="NoDisplayException">There is no screen.</exception>
    public SdlPlatform(WindowOptions options)
    {
        this.options = options;
        window = new SdlWindow(options, isHidden: true);
        StartTrace.Stamp("window open");
        window.Measure(Engine.Display);
        painter = new SdlPainter(window.Renderer);
        input = new SdlInput(window, Engine.Input.Queue);
        audio = new SdlAudioOutput(Engine.Mixer, () => SinceStart);
        device = new SdlDevice(window, audio);
    }

    /// <summary>
    /// The moment at which the frame that reads it will be seen. The mixer's clock is the moment at which a sound
    /// leaves it, so the tiles and the music meet on the screen and in the device, and the stored latency takes the
    /// device's part away.
    /// </summary>
    public double Now => SinceStart + lead;

    public bool IsSteppedByHand => false;

    public TimeProvider Dates => TimeProvider.System;

    public IDevice Device => device;

    private double SinceStart => Stopwatch.GetElapsedTime(started).TotalSeconds;

    private bool IsAway => !hasFocus || isMinimised;

    public void PumpEvents()
    {
        var wasInBackground = Engine.Lifecycle.IsInBackground;
        if (wasInBackground && !SDL_WaitEventTimeout(null, BackgroundNapMilliseconds))
        {
            // Not at once, so that the sound has faded by now.
            audio.Stop();
        }

        pollBegan = Engine.Input.Queue.Waiting;
        input.BeginPoll();
        SDL_Event happening;
        while (SDL_PollEvent(&happening))
        {
            Handle(happening);
        }

        Engine.Lifecycle.IsInBackground = IsAway;
        ReportUnderruns();
        if (wasInBackground && !Engine.Lifecycle.IsInBackground)
        {
            audio.Start();
        }
        else if (wasInBackground && needsRedraw)
        {
            frameBegan = SinceStart;
            Engine.Renderer.Draw();
            Present(Engine.Renderer.Batch);
        }

        // The frame reads its clock next.
        frameBegan = SinceStart;
    }

    public void Present(QuadBatch batch)
    {
        if (double.IsInfinity(lastPresented))
        {
            window.Show();
        }

        painter.Paint(batch, Engine.Display);
        presentation.Record(frameBegan, SinceStart, window.RefreshRate);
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

        // Between frames, so that no frame sees its clock move by more than the time that has passed.
        lead = presentation.Seconds;
    }

    private void ReportUnderruns()
    {
        if (SinceStart - lastUnderrunReport >= UnderrunReportSeconds && audio.TakeUnderruns() is > 0 and var count)
        {
            lastUnderrunReport = SinceStart;
            HostLog.Warning(count == 1 ? "The audio device ran dry." : $"The audio device ran dry {count} times.");
        }
    }

    /// <summary>Deals with a loss of the focus at once, in the order of the events, as it may be back in the same poll.</summary>
    private void Turned(bool wasThere, ulong timestamp)
    {
        if (wasThere && IsAway)
        {
            // SDL lets go of every key that is down as the focus goes, just before it says so.
            Engine.Input.Queue.CancelReleasesSince(pollBegan);
            input.LoseFocus();
            Engine.Lifecycle.IsInBackground = true;
        }
        else if (!wasThere && !IsAway)
        {
            input.GainFocus(timestamp);
        }
    }

    private void Handle(in SDL_Event happening)
    {
        switch (happening.Type)
        {
            case SDL_EVENT_QUIT:
                Engine.Lifecycle.Quit();
                break;
            case SDL_EVENT_WINDOW_FOCUS_GAINED or SDL_EVENT_WINDOW_FOCUS_LOST:
                var hadFocus = !IsAway;
                hasFocus = happening.Type == SDL_EVENT_WINDOW_FOCUS_GAINED;
                Turned(hadFocus, happening.window.timestamp);
                break;
            case SDL_EVENT_WINDOW_MINIMIZED or SDL_EVENT_WINDOW_RESTORED or SDL_EVENT_WINDOW_MAXIMIZED:
                var wasShown = !IsAway;
                isMinimised = happening.Type == SDL_EVENT_WINDOW_MINIMIZED;
                Turned(wasShown, happening.window.timestamp);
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
