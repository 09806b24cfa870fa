/*
 * Draws lists of textured triangles through SDL's renderer, or hands the window to
 * SoftwareRenderer when SDL offers only its software one. Textures are made by Create, filled by
 * Upload and skipped in drawing until then. Draw clears the window, paints the panel's background,
 * premultiplies the vertex colours into a reused array and issues one geometry call per batch. It
 * leaves the viewport on the panel, which ReadPixels relies on; both read methods must come before
 * Present.
 */
using SkiaSharp;

namespace Tovin.Desktop.Rendering;

/// <summary>Draws with the graphics card.</summary>
internal sealed unsafe class SdlRenderer : IRenderer
{
    private readonly SDL_Renderer* _renderer;
    /// <summary>
    /// A static texture's contents are undefined until written, so batches that use one missing
    /// from this set are not drawn.
    /// </summary>
    private readonly HashSet<nint> _uploaded = [];
    /// <summary>
    /// Scratch space that only grows, so it can be longer than the list being drawn.
    /// </summary>
    private Vertex[] _vertices = [];

    private SdlRenderer(SDL_Renderer* renderer) => _renderer = renderer;

    public string Name => SDL_GetRendererName(_renderer) ?? "";

    /// <summary>The graphics card's renderer or, where there is no driver, the one that needs none.</summary>
    public static IRenderer CreateBest(SDL_Window* window)
    {
        var renderer = SDL_CreateRenderer(window, (byte*)null);
        if (renderer is null || SDL_GetRendererName(renderer) == "software")
        {
            // The renderer has to go first, as SoftwareRenderer presents through the window's
            // surface, which SDL does not allow beside a renderer.
            SDL_DestroyRenderer(renderer);
            return new SoftwareRenderer(window);
        }

        SDL_SetRenderVSync(renderer, 1);
        return new SdlRenderer(renderer);
    }

    public nint Create(SKSizeI size)
    {
        var texture = SDL_CreateTexture(
            _renderer, SDL_PIXELFORMAT_RGBA32, SDL_TextureAccess.SDL_TEXTUREACCESS_STATIC, size.Width, size.Height);
        if (texture is null)
        {
            throw new SdlException($"Cannot make a texture of {size.Width}x{size.Height}");
        }

        return (nint)texture;
    }

    public void Upload(nint texture, SKPointI corner, SKBitmap pixels)
    {
        var area = new SDL_Rect { x = corner.X, y = corner.Y, w = pixels.Width, h = pixels.Height };
        SDL_UpdateTexture((SDL_Texture*)texture, &area, pixels.GetPixels(), pixels.RowBytes);
        _uploaded.Add(texture);
    }

    public void Destroy(nint texture)
    {
        SDL_DestroyTexture((SDL_Texture*)texture);
        // SDL can give a later texture the same address, which would then pass for uploaded.
        _uploaded.Remove(texture);
    }

    public void Draw(DrawList list, SDL_Rect panel)
    {
        SDL_SetRenderViewport(_renderer, null);
        // The clip of the last batch drawn stays set on the renderer and would cut the background
        // fill.
        SDL_SetRenderClipRect(_renderer, null);
        SDL_SetRenderDrawColorFloat(_renderer, 0, 0, 0, 1);
        SDL_RenderClear(_renderer);

        // From here on, places, clips and the picture read back are all within the panel.
        SDL_SetRenderViewport(_renderer, &panel);
        SDL_SetRenderDrawColorFloat(_renderer, list.Background.R, list.Background.G, list.Background.B, 1);
        SDL_RenderFillRect(_renderer, null);
        // SDL's default mode wraps a texture when coordinates leave 0 to 1, which would bring in
        // pixels from the opposite edge.
        SDL_SetRenderTextureAddressMode(
            _renderer,
            SDL_TextureAddressMode.SDL_TEXTURE_ADDRESS_CLAMP,
            SDL_TextureAddressMode.SDL_TEXTURE_ADDRESS_CLAMP);
        // This can replace the array, so it has to run before the array is pinned.
        Premultiply(list.Vertices);
        fixed (Vertex* vertices = _vertices)
        fixed (int* indices = list.Indices)
        {
            foreach (var batch in list.Batches)
            {
                // Indices count from the batch's own first vertex, hence the offset pointer. The
                // cast needs Vertex to have the memory layout of SDL_Vertex.
                Draw(batch, (SDL_Vertex*)vertices + batch.FirstVertex, indices + batch.FirstIndex);
            }
        }
    }

    public void Present() => SDL_RenderPresent(_renderer);

    public SKBitmap ReadPixels()
    {
        // A null area means the current viewport: the panel after Draw, the whole window when
        // called from ReadWindow.
        var surface = SDL_RenderReadPixels(_renderer, null);
        if (surface is null)
        {
            throw new SdlException("Cannot read the picture");
        }

        var bitmap = new SKBitmap(surface->w, surface->h, SKColorType.Rgba8888, SKAlphaType.Opaque);
        SDL_ConvertPixels(
            surface->w, surface->h, surface->format, surface->pixels, surface->pitch,
            SDL_PIXELFORMAT_RGBA32, bitmap.GetPixels(), bitmap.RowBytes);
        SDL_DestroySurface(surface);
        return bitmap;
    }

    public SKBitmap ReadWindow()
    {
        SDL_Rect panel;
        SDL_GetRenderViewport(_renderer, &panel);
        SDL_SetRenderViewport(_renderer, null);
        try
        {
            return ReadPixels();
        }
        finally
        {
            // Restored even when reading throws, so that a later ReadPixels still returns the
            // panel alone.
            SDL_SetRenderViewport(_renderer, &panel);
        }
    }

    /// <summary>
    /// SDL frees a renderer's textures with it, so Destroy must not be called for them afterwards.
    /// </summary>
    public void Dispose() => SDL_DestroyRenderer(_renderer);

    private void Draw(in DrawBatch batch, SDL_Vertex* vertices, int* indices)
    {
        if (!_uploaded.Contains(batch.Texture))
        {
            return;
        }

        // Rounds the edges and not the width, so that clips that touch still do: 10.4 to 20.6
        // becomes 10 to 21, and a neighbour from 20.6 starts at 21.
        var (min, max) = (Vector2.Round(batch.Clip.Min), Vector2.Round(batch.Clip.Max));
        var clip = new SDL_Rect { x = (int)min.X, y = (int)min.Y, w = (int)(max.X - min.X), h = (int)(max.Y - min.Y) };
        var texture = (SDL_Texture*)batch.Texture;
        var blend = batch.Blend == Blend.Additive ? SDL_BLENDMODE_ADD_PREMULTIPLIED : SDL_BLENDMODE_BLEND_PREMULTIPLIED;
        SDL_SetRenderClipRect(_renderer, &clip);
        SDL_SetTextureBlendMode(texture, (SDL_BlendMode)blend);
        SDL_RenderGeometry(_renderer, texture, vertices, batch.VertexCount, indices, batch.IndexCount);
    }

    /// <summary>The textures are premultiplied, so their tints must be too.</summary>
    private void Premultiply(ReadOnlySpan<Vertex> vertices)
    {
        if (_vertices.Length < vertices.Length)
        {
            _vertices = new Vertex[vertices.Length * 2];
        }

        for (var i = 0; i < vertices.Length; i++)
        {
            var (red, green, blue, alpha) = vertices[i].Color;
            // Only alpha is limited. A colour of (1, 0.5, 0) at alpha 0.5 becomes (0.5, 0.25, 0)
            // at 0.5.
            alpha = Math.Clamp(alpha, 0, 1);
            _vertices[i] = vertices[i] with { Color = new Color(red * alpha, green * alpha, blue * alpha, alpha) };
        }
    }
}
