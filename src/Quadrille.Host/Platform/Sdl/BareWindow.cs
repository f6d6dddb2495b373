using Quadrille.Host.Graphics;
using SDL;
using static SDL.SDL3;

namespace Quadrille.Host.Platform.Sdl;

/// <summary>A window with no vertical sync, in which a benchmark draws the game's frames and its floor's.</summary>
public sealed unsafe class BareWindow : IDisposable
{
    private const int Width = 540;
    private const int Height = 960;
    private const int FloorQuads = 306;
    private const int QuadsInRow = 17;
    private const float QuadSide = 12;

    private readonly SdlWindow window = new(new WindowOptions("Benchmark") { Height = Height, IsPaced = false });
    private readonly SDL_Vertex[] quads = [.. Enumerable.Range(0, FloorQuads).SelectMany(Quad)];
    private readonly SDL_Texture* layer;

    public BareWindow()
    {
        layer = SDL_CreateTexture(
            window.Renderer, SDL_PIXELFORMAT_RGBA32, SDL_TextureAccess.SDL_TEXTUREACCESS_STATIC, Width, Height);
        SDL_SetTextureBlendMode(layer, SDL_BlendMode.SDL_BLENDMODE_BLEND);
        var halfClearViolet = new uint[Width * Height];
        Array.Fill(halfClearViolet, 0x80_A0_30_50);
        fixed (uint* pixels = halfClearViolet)
        {
            SDL_UpdateTexture(layer, null, (nint)pixels, Width * sizeof(uint));
        }
    }

    private SdlPainter Painter => field ??= NewPainter();

    /// <summary>
    /// The least that a frame of play could cost: two blended layers and some small quads, in plain SDL.
    /// </summary>
    public void DrawFloor()
    {
        var renderer = window.Renderer;
        SDL_PumpEvents();
        SDL_SetRenderViewport(renderer, null);
        SDL_SetRenderClipRect(renderer, null);
        SDL_SetRenderDrawColor(renderer, 0, 0, 0, byte.MaxValue);
        SDL_RenderClear(renderer);
        SDL_RenderTexture(renderer, layer, null, null);
        SDL_RenderTexture(renderer, layer, null, null);
        fixed (SDL_Vertex* vertices = quads)
        {
            SDL_RenderGeometry(renderer, layer, vertices, quads.Length, null, 0);
        }

        SDL_RenderPresent(renderer);
    }

    /// <summary>Exactly as the game's own window draws it.</summary>
    public void Draw(QuadBatch batch)
    {
        SDL_PumpEvents();
        Painter.Paint(batch, Engine.Display);
    }

    public void Dispose() => window.Dispose();

    private static IEnumerable<SDL_Vertex> Quad(int index)
    {
        var place =
            new Vector2(index % QuadsInRow * Width / QuadsInRow, index / QuadsInRow * Height * QuadsInRow / FloorQuads);
        Vector2[] corners = [new(0, 0), new(1, 0), new(1, 1), new(0, 0), new(1, 1), new(0, 1)];
        return corners.Select(corner => new SDL_Vertex
        {
            position = new SDL_FPoint { x = place.X + corner.X * QuadSide, y = place.Y + corner.Y * QuadSide },
            color = new SDL_FColor { r = 1, g = 1, b = 1, a = 1 },
            tex_coord = new SDL_FPoint { x = corner.X * QuadSide / Width, y = corner.Y * QuadSide / Height },
        });
    }

    // Not before it is needed, so that a process which only draws the floor never wakes the engine.
    private SdlPainter NewPainter()
    {
        window.Measure(Engine.Display);
        return new SdlPainter(window.Renderer);
    }
}
