/*
 * Draws a frame in a fixed order: Paint first brings the queued textures up to date, then clears,
 * draws the batch's calls and presents. Texture.Handle links the two halves: Create sets it,
 * disposal sets it back to 0, and Draw passes over calls whose texture has none.
 */
using Quadrille.Host.Graphics;
using Quadrille.Host.Logging;
using SDL;
using static SDL.SDL3;

namespace Quadrille.Host.Platform.Sdl;

/// <summary>Keeps the graphics card's textures up to date and draws a batch with them.</summary>
internal sealed unsafe class SdlPainter(SDL_Renderer* renderer)
{
    private static readonly Color Letterbox = Color.Hex(0x060512);

    public void Paint(QuadBatch batch, Display display)
    {
        while (Texture.Changed.TryDequeue(out var texture))
        {
            CatchUp(texture);
        }

        var picture = ToSdl(new Rect(display.Margin, display.Margin + display.PixelSize));
        var hasMargins = display.Margin != Vector2.Zero;
        SDL_SetRenderClipRect(renderer, null);
        SDL_SetRenderViewport(renderer, &picture);
        UseColor(hasMargins ? Letterbox : batch.Background);
        // The clear ignores the viewport and covers the whole window, so with margins it lays down
        // the letterbox, and the fill below then paints the picture's area alone.
        SDL_RenderClear(renderer);
        if (hasMargins)
        {
            UseColor(batch.Background);
            SDL_RenderFillRect(renderer, null);
        }

        foreach (var call in batch.Calls)
        {
            Draw(batch, call);
        }

        SDL_RenderPresent(renderer);
    }

    private static SDL_Rect ToSdl(Rect rect) =>
        new() { x = (int)rect.Min.X, y = (int)rect.Min.Y, w = (int)rect.Width, h = (int)rect.Height };

    private void UseColor(Color color) => SDL_SetRenderDrawColorFloat(renderer, color.R, color.G, color.B, 1);

    private void Draw(QuadBatch batch, in DrawCall call)
    {
        // The handle is still 0 after a failed Create; such a call is left out and the rest of the
        // batch still draws.
        if (call.IndexCount == 0 || call.Clip.IsEmpty || call.Texture.Handle == 0)
        {
            return;
        }

        var clip = ToSdl(call.Clip);
        SDL_SetRenderClipRect(renderer, &clip);
        // Indices count from the call's FirstVertex, because the pointer handed over starts there.
        // The casts need Vertex to have the memory layout of SDL_Vertex.
        fixed (Vertex* vertices = batch.Vertices[call.FirstVertex..])
        fixed (int* indices = batch.Indices[call.FirstIndex..])
        {
            SDL_RenderGeometry(
                renderer, (SDL_Texture*)call.Texture.Handle, (SDL_Vertex*)vertices, call.VertexCount, indices,
                call.IndexCount);
        }
    }

    private void CatchUp(Texture texture)
    {
        if (texture.IsDisposed)
        {
            if (texture.Handle != 0)
            {
                SDL_DestroyTexture((SDL_Texture*)texture.Handle);
            }

            (texture.Handle, texture.Pixels) = (0, null);
        }
        else if (texture.ChangedRows is { } rows && (texture.Handle != 0 || Create(texture)))
        {
            Upload(texture, rows);
        }
    }

    private bool Create(Texture texture)
    {
        var created = SDL_CreateTexture(
            renderer, SDL_PIXELFORMAT_RGBA32, SDL_TextureAccess.SDL_TEXTUREACCESS_STATIC, texture.Width,
            texture.Height);
        if (created is null)
        {
            HostLog.Error($"No texture of {texture.Width} x {texture.Height} pixels could be made: {SDL_GetError()}");
            return false;
        }

        // This mode adds the colours as they are, so pixels must already be multiplied by their
        // alpha.
        SDL_SetTextureBlendMode(created, (SDL_BlendMode)SDL_BLENDMODE_BLEND_PREMULTIPLIED);
        texture.Handle = (nint)created;
        return true;
    }

    private static void Upload(Texture texture, Range rows)
    {
        var (top, height) = rows.GetOffsetAndLength(texture.Height);
        var area = new SDL_Rect { x = 0, y = top, w = texture.Width, h = height };
        var rowBytes = texture.Width * Texture.BytesPerPixel;
        // Starts at the first changed row: for the range 10..14 of a texture 256 wide, at four
        // bytes a pixel, that is byte 10,240, and 4 rows are sent.
        fixed (byte* pixels = texture.Pixels.AsSpan(top * rowBytes))
        {
            SDL_UpdateTexture((SDL_Texture*)texture.Handle, &area, (nint)pixels, rowBytes);
        }

        texture.ChangedRows = null;
        if (!texture.IsWritable)
        {
            // SDL has its own copy by now, so a texture that is not writable can let go of its
            // pixels.
            texture.Pixels = null;
        }
    }
}
