using Quadrille.Host.Graphics;
using SDL;
using static SDL.SDL3;

namespace Quadrille.Host.Platform.Sdl;

/// <summary>The native window and its renderer.</summary>
internal sealed unsafe class SdlWindow : IDisposable
{
    /// <summary>Leaves room for the title bar, which the usable area does not count.</summary>
    private const float ShareOfScreenHeight = 0.92f;

    private const int FallbackHeight = 960;
    private const float UnscaledDpi = 96;

    /// <param name="isHidden">Until <see cref="Show"/>.</param>
    /// <exception cref="NoDisplayException">There is no screen, or nothing can draw on it.</exception>
    public SdlWindow(WindowOptions options, bool isHidden = false)
    {
        SDL_SetAppMetadata(options.Title, (string?)null, (string?)null);
        SDL_SetHint(SDL_HINT_NO_SIGNAL_HANDLERS, "1");
        SDL_SetHint(SDL_HINT_TOUCH_MOUSE_EVENTS, "0");
        SDL_SetHint(SDL_HINT_MOUSE_TOUCH_EVENTS, "0");
        SDL_SetHint(SDL_HINT_IME_IMPLEMENTED_UI, "composition");
        if (!SDL_Init(SDL_InitFlags.SDL_INIT_VIDEO))
        {
            throw Failure();
        }

        if (SDL_GetCurrentVideoDriver() is "offscreen" or "dummy" && SDL_GetHint(SDL_HINT_VIDEO_DRIVER) is null)
        {
            throw new NoDisplayException("there is no display.");
        }

        var height = options.Height ?? TallestHeight();
        var flags = SDL_WindowFlags.SDL_WINDOW_RESIZABLE | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY
            | (isHidden ? SDL_WindowFlags.SDL_WINDOW_HIDDEN : 0);
        SDL_Window* window;
        SDL_Renderer* renderer;
        if (!SDL_CreateWindowAndRenderer(options.Title, WidthFor(height), height, flags, &window, &renderer))
        {
            throw Failure();
        }

        Handle = window;
        Renderer = renderer;
        // In points, each of which is a pixel or more.
        SDL_SetWindowMinimumSize(window, (int)Display.SmallestPixelSize.X, (int)Display.SmallestPixelSize.Y);
        SDL_SetRenderVSync(renderer, options.IsPaced ? 1 : 0);
        SetIcon(options.IconPath);
    }

    public SDL_Window* Handle { get; }

    public SDL_Renderer* Renderer { get; }

    /// <summary>Pixels to one of the points in which the system measures the window and the mouse.</summary>
    public float PixelDensity { get; private set; } = 1;

    public Vector2 PixelSize { get; private set; }

    /// <summary>Zero if unknown.</summary>
    public float RefreshRate { get; private set; }

    /// <summary>Reads the window's size and screen again, and fits the picture to them.</summary>
    public void Measure(Display display)
    {
        int width, height;
        SDL_GetWindowSizeInPixels(Handle, &width, &height);
        PixelSize = new Vector2(width, height);
        PixelDensity = SDL_GetWindowPixelDensity(Handle);
        var mode = SDL_GetCurrentDisplayMode(SDL_GetDisplayForWindow(Handle));
        RefreshRate = mode is null ? 0 : mode->refresh_rate;
        display.Fit(width, height);
        display.Dpi = UnscaledDpi * SDL_GetWindowDisplayScale(Handle);
    }

    public void Show() => SDL_ShowWindow(Handle);

    public void Dispose()
    {
        SDL_DestroyRenderer(Renderer);
        SDL_DestroyWindow(Handle);
        SDL_Quit();
    }

    private static NoDisplayException Failure() => new(SDL_GetError() ?? "the system gives no reason.");

    private static int WidthFor(int height) => (int)MathF.Round(height * Display.Width / Display.Height);

    // A multiple of 16 is exactly 9:16 in whole points.
    private static int TallestHeight()
    {
        SDL_Rect usable;
        return SDL_GetDisplayUsableBounds(SDL_GetPrimaryDisplay(), &usable)
            ? (int)(usable.h * ShareOfScreenHeight) / 16 * 16
            : FallbackHeight;
    }

    private void SetIcon(string? path)
    {
        var icon = path is null ? null : SDL_LoadPNG(path);
        if (icon is not null)
        {
            SDL_SetWindowIcon(Handle, icon);
            SDL_DestroySurface(icon);
        }
    }
}
