using System.Diagnostics;
using SkiaSharp;
using Tovin.Desktop.Art;

namespace Tovin.Desktop.Rendering;

/// <summary>Rasterises sprites on the thread pool; until a size is ready the nearest one stands in for it.</summary>
internal sealed class SpriteCache(ArtLibrary art, TextureStore store)
{
    private const float ShortestSide = 24;
    private const float MostPixels = 3840 * 2400;

    private readonly Dictionary<Sprite, SpriteRenditions> _sprites = [];
    private readonly List<Rendition> _pending = [];

    /// <summary>Makes every size at once and shows no stand-ins, as a still picture needs.</summary>
    public bool IsExact { get; init; }

    public TextureRegion Resolve(Sprite sprite, float pixelsPerUnit)
    {
        if (!_sprites.TryGetValue(sprite, out var renditions))
        {
            _sprites[sprite] = renditions = new SpriteRenditions();
        }

        var level = LevelFor(sprite.Size, pixelsPerUnit);
        if (IsExact ? renditions.Nearest(level, readyOnly: false)?.Level != level : renditions.Needs(level, store.Frame))
        {
            renditions.Add(Start(sprite, level));
        }

        var shown = renditions.Nearest(level, readyOnly: !IsExact) ?? renditions.Nearest(level, readyOnly: false)!;
        shown.AwaitedInFrame = store.Frame;
        return store.Use(shown.Slot);
    }

    /// <summary>
    /// Uploads what is ready, waiting at most so long for the sprites that this frame would otherwise lack.
    /// Returns how many pixels it still lacks.
    /// </summary>
    public long Collect(TimeSpan patience)
    {
        var start = Stopwatch.GetTimestamp();
        var missing = 0L;
        foreach (var rendition in _pending)
        {
            var isAwaited = rendition.AwaitedInFrame == store.Frame;
            var left = patience - Stopwatch.GetElapsedTime(start);
            if (rendition.Job.Wait(isAwaited && left > TimeSpan.Zero ? left : TimeSpan.Zero))
            {
                store.Fill(rendition.Slot, rendition.Job.GetAwaiter().GetResult());
                rendition.IsReady = true;
            }
            else if (isAwaited)
            {
                missing += rendition.Slot.Size.Width * rendition.Slot.Size.Height;
            }
        }

        _pending.RemoveAll(static rendition => rendition.IsReady);
        return missing;
    }

    /// <summary>Waits for every sprite that has been started, and uploads it.</summary>
    public void Finish()
    {
        Task.WaitAll(_pending.Select(rendition => rendition.Job));
        Collect(TimeSpan.Zero);
    }

    private static int LevelFor(Vector2 size, float pixelsPerUnit)
    {
        var longest = MathF.Max(size.X, size.Y);
        var largest = MathF.Min(Raster.LongestSide / longest, MathF.Sqrt(MostPixels / (size.X * size.Y)));
        return Density.LevelOf(MathF.Min(float.MaxNumber(pixelsPerUnit, ShortestSide / longest), largest));
    }

    private Rendition Start(Sprite sprite, int level)
    {
        var size = Raster.SizeFor(sprite.Size * Density.ScaleOf(level));
        var job = Task.Run(() => Raster.Draw(size, canvas => Draw(sprite, canvas, size)));
        var rendition = new Rendition(level, store.Reserve(size), job);
        _pending.Add(rendition);
        return rendition;
    }

    private void Draw(Sprite sprite, SKCanvas canvas, SKSizeI size)
    {
        try
        {
            art.Get(sprite.Name).Draw(canvas, SKRect.Create(size));
        }
        catch (Exception exception)
        {
            Log.Error($"Cannot draw \"{sprite.Name}\": {exception.Message}");
        }
    }
}
