using System.Diagnostics;
using SkiaSharp;
using Tovin.Desktop.Art;

namespace Tovin.Desktop.Rendering;

/// <summary>Rasterises sprites on the thread pool; until a size is ready the nearest one stands in for it.</summary>
internal sealed class SpriteCache(ArtLibrary art, TextureStore store)
{
    private const float ShortestSide = 24;
    private const float MostPixels = 3840 * 2400;

    /// <summary>
    /// A picture that has a stand-in is uploaded a strip at a time, so that no frame pays for all of it.
    /// </summary>
    private const int SparePixelsPerFrame = 400_000;

    private readonly Dictionary<Sprite, SpriteRenditions> _sprites = [];
    private readonly List<Rendition> _pending = [];

    /// <summary>Makes every size at once and shows no stand-ins, as a still picture needs.</summary>
    public bool IsExact { get; init; }

    public TextureRegion Resolve(Sprite sprite, float pixelsPerUnit)
    {
        if (!_sprites.TryGetValue(sprite, out var renditions))
        {
            _sprites[sprite] = renditions = new SpriteRenditions(MathF.Max(sprite.Size.X, sprite.Size.Y));
        }

        var level = LevelFor(sprite.Size, pixelsPerUnit);
        if (ShouldStart(renditions, level))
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
        var allowance = SparePixelsPerFrame;
        foreach (var rendition in _pending)
        {
            var left = patience - Stopwatch.GetElapsedTime(start);
            if (rendition.AwaitedInFrame != store.Frame)
            {
                allowance -= rendition.Job.IsCompleted ? rendition.Upload(store, allowance) : 0;
            }
            else if (rendition.Job.Wait(left > TimeSpan.Zero ? left : TimeSpan.Zero))
            {
                rendition.Upload(store, int.MaxValue);
            }
            else
            {
                missing += rendition.Pixels;
            }
        }

        _pending.RemoveAll(static rendition => rendition.IsReady);
        return missing;
    }

    /// <summary>Waits for every sprite that has been started, and uploads it.</summary>
    public void Finish()
    {
        Task.WaitAll(_pending.Select(rendition => rendition.Job));
        _pending.ForEach(rendition => rendition.Upload(store, int.MaxValue));
        _pending.Clear();
    }

    private static int LevelFor(Vector2 size, float pixelsPerUnit)
    {
        var longest = MathF.Max(size.X, size.Y);
        var largest = MathF.Min(Raster.LongestSide / longest, MathF.Sqrt(MostPixels / (size.X * size.Y)));
        return Density.LevelOf(MathF.Min(float.MaxNumber(pixelsPerUnit, ShortestSide / longest), largest));
    }

    private bool ShouldStart(SpriteRenditions renditions, int level)
    {
        var nearest = renditions.Nearest(level, readyOnly: false);
        if (nearest is null || IsExact)
        {
            return nearest?.Level != level;
        }

        // A zoom outgrows all the scenery in the same frame, so large pictures take turns.
        return renditions.Needs(level, store.Frame)
            && !_pending.Exists(static rendition => rendition.Pixels > SparePixelsPerFrame);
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
