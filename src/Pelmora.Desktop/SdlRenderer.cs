/*
 * Creates textures and draws a `DrawList` through SDL's renderer. `Draw` clears the target, makes
 * sure that the index array is long enough, then walks the batches in list order, setting clip,
 * blend and geometry for each, and presents the result. One index array serves all batches,
 * because each call starts at its own batch's first vertex.
 */
using Pelmora.Engine.Graphics;
using Pelmora.Engine.Platform;
using SDL;
using static SDL.SDL3;

namespace Pelmora.Desktop;

/// <summary>Draws each batch with one call. The engine's vertices are laid out as SDL's, so they are passed as they stand.</summary>
sealed unsafe class SdlRenderer : IRenderer, IDisposable
{
    int[] indices = [];

    public SdlRenderer(SdlWindow window)
    {
        Handle = SDL_CreateRenderer(window.Handle, (byte*)null);
        if (Handle is null)
            throw new StartException($"The window cannot be drawn in: {SDL_GetError()}");
        // The window is created hidden and shown only here, so a failure to create the renderer
        // never flashes an empty window.
        SDL_ShowWindow(window.Handle);
    }

    public SDL_Renderer* Handle { get; }

    public ITexture CreateTexture(int width, int height) => new Texture(
        SDL_CreateTexture(Handle, SDL_PixelFormat.SDL_PIXELFORMAT_ARGB8888, SDL_TextureAccess.SDL_TEXTUREACCESS_STATIC, width, height), width);

    public void Draw(DrawList list)
    {
        SDL_SetRenderClipRect(Handle, null);
        SDL_SetRenderDrawColor(Handle, 0, 0, 0, 255);
        SDL_RenderClear(Handle);
        // This may replace the array, so it has to come before `indices` is pinned.
        EnsureIndices(list.Vertices.Length / 4);
        fixed (Vertex* vertices = list.Vertices)
        fixed (int* corners = indices)
        {
            foreach (ref readonly Batch batch in list.Batches)
            {
                // Skips a page that has no texture yet, or whose texture SDL failed to create:
                // `CreateTexture` wraps a null handle without throwing.
                if (batch.Page.Texture is not Texture texture || texture.Handle is null)
                    continue;
                var clip = new SDL_Rect { x = (int)batch.Clip.X, y = (int)batch.Clip.Y, w = (int)batch.Clip.Width, h = (int)batch.Clip.Height };
                SDL_SetRenderClipRect(Handle, &clip);
                SDL_SetTextureBlendMode(
                    texture.Handle,
                    (SDL_BlendMode)(batch.Blend == Blend.Additive ? SDL_BLENDMODE_ADD_PREMULTIPLIED : SDL_BLENDMODE_BLEND_PREMULTIPLIED));
                // Indices count from the batch's first vertex. With `FirstQuad` 10 and `QuadCount`
                // 3, the call starts at vertex 40 and reads 12 vertices and 18 indices.
                SDL_RenderGeometry(Handle, texture.Handle, (SDL_Vertex*)(vertices + (batch.FirstQuad * 4)), batch.QuadCount * 4, corners, batch.QuadCount * 6);
            }
        }
        SDL_RenderPresent(Handle);
    }

    public void Dispose() => SDL_DestroyRenderer(Handle);

    /// <summary>
    /// Makes room for twice the quads asked for, so a slowly growing scene does not reallocate each
    /// frame. Each quad is two triangles over its four corners: index 13 belongs to quad 2 and
    /// gives 8 + 1 = 9.
    /// </summary>
    void EnsureIndices(int quads)
    {
        if (indices.Length >= quads * 6)
            return;
        ReadOnlySpan<int> triangles = [0, 1, 2, 0, 2, 3];
        indices = new int[quads * 2 * 6];
        for (int i = 0; i < indices.Length; i++)
            indices[i] = (i / 6 * 4) + triangles[i % 6];
    }

    public sealed class Texture(SDL_Texture* handle, int width) : ITexture
    {
        public SDL_Texture* Handle { get; } = handle;

        public void Upload(int top, ReadOnlySpan<byte> rows)
        {
            int pitch = width * 4;
            // The height follows from the data, which should be whole rows of four bytes a texel:
            // at width 256, 8192 bytes are 8 rows starting at `top`.
            var area = new SDL_Rect { x = 0, y = top, w = width, h = rows.Length / pitch };
            fixed (byte* texels = rows)
                SDL_UpdateTexture(Handle, &area, (nint)texels, pitch);
        }

        public void Dispose() => SDL_DestroyTexture(Handle);
    }
}
