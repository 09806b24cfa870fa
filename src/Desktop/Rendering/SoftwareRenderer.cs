/*
 * Composes each frame in a bitmap of the window's size, which Present converts into the window's
 * surface. Textures are plain bitmaps, found by their Skia handle, which serves as the texture
 * number. Draw repaints the whole picture and remembers the panel, and ReadPixels later cuts that
 * panel out. Each batch becomes a Skia mesh whose shader samples its texture.
 */
using SkiaSharp;

namespace Tovin.Desktop.Rendering;

/// <summary>
/// Draws with Skia, slowly, on a machine with no graphics driver. SDL's own software renderer will not do: it neither
/// filters triangles nor blends premultiplied ones, and it loses large ones.
/// </summary>
internal sealed unsafe class SoftwareRenderer(SDL_Window* window) : IRenderer
{
    private static readonly SKSamplingOptions Smooth = new(SKFilterMode.Linear);

    private readonly Dictionary<nint, SKBitmap> _textures = [];
    /// <summary>
    /// Starts empty, so the first Draw allocates it; a change of window size replaces it.
    /// </summary>
    private SKBitmap _picture = new();
    private SKRectI _panel;

    public string Name => "software";

    public nint Create(SKSizeI size)
    {
        var texture = NewBitmap(size.Width, size.Height);
        // Keeps the promise that a new texture draws nothing, since batches can use it before any
        // upload.
        texture.Erase(SKColors.Empty);
        _textures[texture.Handle] = texture;
        return texture.Handle;
    }

    public void Upload(nint texture, SKPointI corner, SKBitmap pixels)
    {
        var target = _textures[texture];
        using var source = pixels.PeekPixels();
        // Copies rows straight into place without blending, so transparent pixels overwrite what
        // was there.
        source.ReadPixels(pixels.Info, target.GetAddress(corner.X, corner.Y), target.RowBytes);
    }

    public void Destroy(nint texture)
    {
        _textures[texture].Dispose();
        _textures.Remove(texture);
    }

    public void Draw(DrawList list, SDL_Rect panel)
    {
        int width, height;
        SDL_GetWindowSizeInPixels(window, &width, &height);
        if (_picture.Width != width || _picture.Height != height)
        {
            _picture.Dispose();
            _picture = NewBitmap(width, height);
        }

        using var canvas = new SKCanvas(_picture);
        canvas.Clear(SKColors.Black);
        _panel = SKRectI.Create(panel.x, panel.y, panel.w, panel.h);
        // Clipping comes before the move, as the panel is given in window pixels. It also confines
        // the second Clear, which leaves the black around the panel.
        canvas.ClipRect(_panel);
        canvas.Translate(panel.x, panel.y);
        canvas.Clear(ToSkia(list.Background.WithAlpha(1)));
        foreach (var batch in list.Batches)
        {
            Draw(canvas, batch, list);
        }
    }

    public void Present()
    {
        var surface = SDL_GetWindowSurface(window);
        if (surface is not null)
        {
            // The window can change size between Draw and Present, so only the area both pictures
            // have is copied.
            SDL_ConvertPixels(
                Math.Min(surface->w, _picture.Width), Math.Min(surface->h, _picture.Height),
                SDL_PIXELFORMAT_RGBA32, _picture.GetPixels(), _picture.RowBytes,
                surface->format, surface->pixels, surface->pitch);
            SDL_UpdateWindowSurface(window);
        }
    }

    public SKBitmap ReadPixels()
    {
        using var panel = new SKBitmap();
        _picture.ExtractSubset(panel, _panel);
        // The subset shares memory with the picture, which the next Draw overwrites, so the caller
        // gets a copy.
        return panel.Copy();
    }

    public SKBitmap ReadWindow() => _picture.Copy();

    public void Dispose() => _picture.Dispose();

    private static SKBitmap NewBitmap(int width, int height) =>
        new(width, height, SKColorType.Rgba8888, SKAlphaType.Premul);

    private static SKColor ToSkia(Color color) => (SKColor)new SKColorF(color.R, color.G, color.B, color.A);

    private void Draw(SKCanvas canvas, DrawBatch batch, DrawList list)
    {
        var texture = _textures[batch.Texture];
        var vertices = list.Vertices.Slice(batch.FirstVertex, batch.VertexCount).ToArray();
        var indices = list.Indices.Slice(batch.FirstIndex, batch.IndexCount).ToArray();
        // Writes out a vertex for each index, so the mesh needs no indices: 0, 1, 2, 0, 2, 3 gives
        // six corners.
        var corners = Array.ConvertAll(indices, i => vertices[i]);
        using var mesh = SKVertices.CreateCopy(
            SKVertexMode.Triangles,
            Array.ConvertAll(corners, corner => (SKPoint)corner.Position),
            Array.ConvertAll(corners, corner => new SKPoint(corner.Uv.X * texture.Width, corner.Uv.Y * texture.Height)),
            Array.ConvertAll(corners, corner => ToSkia(corner.Color)));
        using var pixels = texture.PeekPixels();
        using var image = SKImage.FromPixels(pixels);
        using var shader = image.ToShader(SKShaderTileMode.Clamp, SKShaderTileMode.Clamp, Smooth);
        using var paint = new SKPaint
        {
            Shader = shader,
            BlendMode = batch.Blend == Blend.Additive ? SKBlendMode.Plus : SKBlendMode.SrcOver,
        };
        // Undoes the batch's clip at the end; clips only ever intersect, so the next batch would
        // otherwise be cut by this one.
        using var restore = new SKAutoCanvasRestore(canvas);
        canvas.ClipRect(SKRect.Create(batch.Clip.X, batch.Clip.Y, batch.Clip.Width, batch.Clip.Height));
        // Modulate multiplies the texture by the tint; the paint's own blend mode then puts the
        // result on the picture.
        canvas.DrawVertices(mesh, SKBlendMode.Modulate, paint);
    }
}
