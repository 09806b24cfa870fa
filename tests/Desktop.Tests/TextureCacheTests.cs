/*
 * Drives the sprite cache and the texture store against a device that holds no pixels, only a
 * table of live textures and a count of uploads. A sprite goes from the cache to the store and
 * from there to the device, so the tests read the outcome off the device. Show plays one whole
 * frame per call, which lets the store tell idle textures from those in use.
 */
using SkiaSharp;
using Tovin.Desktop.Art;
using Tovin.Desktop.Rendering;

namespace Tovin.Desktop.Tests;

public sealed class TextureCacheTests : IDisposable
{
    /// <summary>
    /// 12 * 1,048,576 = 12,582,912 bytes, too little to keep all the backdrops of the eviction test
    /// at once.
    /// </summary>
    private const int Budget = 12 << 20;

    private readonly Simulation _simulation = new();
    private readonly CountingDevice _device = new();
    private readonly TextureStore _store;
    private readonly SpriteCache _sprites;

    public TextureCacheTests()
    {
        _store = new TextureStore(_device, Budget);
        _sprites = new SpriteCache(new ArtLibrary(Path.Combine(AssetFolder.Locate().Root, "art")), _store);
    }

    [Fact]
    public void AZoomIsRasterisedAFewTimesAndEndsSharp()
    {
        // Growing by 3% a frame takes 55 frames to pass from 200 to 1000, yet at most five uploads
        // are allowed.
        for (var width = 200f; width < 1000; width *= 1.03f)
        {
            Show("ui/logo", width);
        }

        Assert.InRange(_device.Uploads, 2, 5);
        // ToList makes all twenty frames run; the last one shows what the cache settles on once
        // the width holds still.
        var settled = Enumerable.Range(0, 20).Select(_ => Show("ui/logo", 1000)).ToList()[^1];
        Assert.InRange(_device.Textures[settled.Texture].Width, 990, 1450);
    }

    [Fact]
    public void IdleTexturesMakeRoomAndComeBackWhenShownAgain()
    {
        var first = Show("ui/kit#backdrop", 1280);
        foreach (var palette in new[] { "mint", "sky", "violet", "coral", "plum" })
        {
            var shown = Show($"ui/kit#backdrop@{palette}", 1280);
            Assert.Contains(shown.Texture, _device.Textures.Keys);
            Assert.InRange(_store.Bytes, 1, Budget);
        }

        Assert.DoesNotContain(first.Texture, _device.Textures.Keys);
        var again = Show("ui/kit#backdrop", 1280);
        Assert.Contains(again.Texture, _device.Textures.Keys);
    }

    [Fact]
    public void SmallPicturesSharePagesWithoutOverlapping()
    {
        var random = new Random(1);
        var regions = Enumerable.Range(0, 300)
            .Select(_ => _store.Reserve(new SKSizeI(random.Next(1, 200), random.Next(1, 200))).Region)
            .ToList();

        Assert.InRange(_device.Textures.Count, 2, 6);
        Assert.All(regions, region =>
        {
            Assert.True(Rect.Unit.Contains(region.Uv.Max));
            // A region overlaps itself, so exactly one match means that no other region on its
            // page touches it.
            Assert.Single(regions, other => other.Texture == region.Texture && other.Uv.Overlaps(region.Uv));
        });
    }

    public void Dispose() => _simulation.Dispose();

    /// <summary>
    /// The scale is relative to the sprite's own width: a sprite 400 wide shown at 200 resolves at
    /// 0.5.
    /// </summary>
    private TextureRegion Show(Sprite sprite, float width)
    {
        var region = _sprites.Resolve(sprite, width / sprite.Size.X);
        _sprites.Finish();
        _store.EndFrame();
        return region;
    }

    private sealed class CountingDevice : ITextureDevice
    {
        private nint _last;

        public Dictionary<nint, SKSizeI> Textures { get; } = [];

        public int Uploads { get; private set; }

        public nint Create(SKSizeI size)
        {
            Textures[++_last] = size;
            return _last;
        }

        public void Upload(nint texture, SKPointI corner, SKBitmap pixels) => Uploads++;

        public void Destroy(nint texture) => Textures.Remove(texture);
    }
}
