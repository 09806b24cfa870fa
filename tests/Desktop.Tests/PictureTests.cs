/*
 * Tests the renderer and the bitmap codec by their pixels. The drawing tests post a window size,
 * spawn a canvas and step the simulation once, so that the size is taken in before the display
 * captures the world. Each runs under two settings of SDL's render driver and must give the same
 * picture. The codec test works on encoded bytes alone and needs no simulation.
 */
using SkiaSharp;
using Tovin.Desktop.Rendering;

namespace Tovin.Desktop.Tests;

public sealed class PictureTests
{
    [Theory]
    [InlineData("")]
    [InlineData("software")]
    public void TheRendererPlacesBlendsAndClips(string driver)
    {
        var display = new OffscreenDisplay();
        using var simulation = new Simulation(display.CreateHost());
        simulation.World.Post(new InputEvent.Resized(192, 108));
        new RectNode("Canvas").With(
            new Canvas(),
            new RectNode("Paper").Stretched().With(new Image { Color = Color.Red }),
            new RectNode("Veil").Sized(400, 400).Docked(Anchor.TopLeft)
                .With(new Image { Color = new Color(0, 0, 1, 0.5f) }),
            new RectNode("Window").Sized(400, 400).With(
                new Mask(),
                new RectNode("Light").Sized(800, 800)
                    .With(new Image { Color = new Color(0, 1, 0), Blend = Blend.Additive })),
            new RectNode("Letter").Sized(600, 1000).Docked(Anchor.Right)
                .With(new Label { Text = "Ж", Size = 400 })).Spawn();
        simulation.Step();

        // SDL hints apply to the whole process and this one is read when a renderer is created, so
        // every run sets it before capturing.
        SDL.SDL3.SDL_SetHint(SDL.SDL3.SDL_HINT_RENDER_DRIVER, driver);
        using var picture = display.Capture(simulation.World);

        // Half-transparent blue over red leaves about 127 of each; the range allows for rounding.
        Assert.InRange(picture.GetPixel(10, 10).Red, 126, 129);
        Assert.InRange(picture.GetPixel(10, 10).Blue, 126, 129);
        // Green added to red gives yellow, where ordinary blending would leave plain green.
        Assert.Equal(SKColors.Yellow, picture.GetPixel(96, 54));
        // This point is below the Window but within the reach of Light, which is twice as large,
        // so only the mask keeps it red.
        Assert.Equal(SKColors.Red, picture.GetPixel(96, 84));
        Assert.Equal(SKColors.White, picture.GetPixel(162, 54));

        // Nothing drawn right of the veil has less red than the paper, so any less is a dark fringe.
        Assert.DoesNotContain(picture.Pixels.Where((_, index) => index % 192 > 45), pixel => pixel.Red < 253);
        Assert.Empty(simulation.Errors);
    }

    [Theory]
    [InlineData("")]
    [InlineData("software")]
    public void AnUprightWindowDrawsTheWholeScreenInItsBandAndLeavesTheRestBlack(string driver)
    {
        var display = new OffscreenDisplay();
        using var simulation = new Simulation(display.CreateHost());
        simulation.World.Post(new InputEvent.Resized(500, 400));
        // The masked Light matters here: a clip area that was not moved along with the band would
        // cut it in the wrong place, and the pixel comparison would show it.
        new RectNode("Canvas").With(
            new Canvas(),
            new RectNode("Paper").Stretched().With(new Image { Color = Color.Red }),
            new RectNode("Top").Sized(300, 300).Docked(Anchor.TopLeft).With(new Image { Color = new Color(0, 1, 0) }),
            new RectNode("Bottom").Sized(300, 300).Docked(Anchor.BottomRight)
                .With(new Image { Color = new Color(0, 0, 1) }),
            new RectNode("Window").Sized(400, 400).With(
                new Mask(),
                new RectNode("Light").Sized(800, 800).With(new Image { Color = Color.White }))).Spawn();
        simulation.Step();

        SDL.SDL3.SDL_SetHint(SDL.SDL3.SDL_HINT_RENDER_DRIVER, driver);
        using var screen = display.Capture(simulation.World);
        using var window = display.CaptureWindow(simulation.World, 500, 900);

        // The screen's corners are marked, so a band that held only part of it would miss one.
        Assert.Equal((SKColors.Lime, SKColors.Blue), (screen.GetPixel(0, 0), screen.GetPixel(499, 399)));
        Assert.Equal((500, 900), (window.Width, window.Height));
        for (var y = 0; y < 900; y++)
        {
            for (var x = 0; x < 500; x++)
            {
                // The 400 pixel high screen is centred in 900, so it starts at (900 - 400) / 2 =
                // 250 and ends before 650.
                var expected = y is >= 250 and < 650 ? screen.GetPixel(x, y - 250) : SKColors.Black;
                Assert.True(expected == window.GetPixel(x, y), $"{window.GetPixel(x, y)} at {x}, {y}");
            }
        }

        Assert.Empty(simulation.Errors);
    }

    [Fact]
    public void OnlyWholePicturesDecode()
    {
        using var source = new SKBitmap(30, 20);
        source.Erase(new SKColor(255, 0, 0, 128));
        var png = source.Encode(SKEncodedImageFormat.Png, 100).ToArray();

        var decoded = BitmapCache.Decode(png)!;
        // Decoded pixels are in RGBA order with straight alpha: red stays 255 and is not scaled
        // down to 128.
        Assert.Equal([255, 0, 0, 128], decoded.Pixels[..4]);
        Assert.Equal(decoded.Pixels, BitmapCache.Decode(BitmapCache.EncodePng(decoded))!.Pixels);
        Assert.Equal(30, BitmapCache.Decode(source.Encode(SKEncodedImageFormat.Jpeg, 90).ToArray())!.Width);
        // A PNG's closing chunk takes 12 bytes, so cutting 30 also removes part of what precedes
        // it. Such a picture must give null, not a partly filled bitmap.
        Assert.Null(BitmapCache.Decode(png.AsSpan(0, png.Length - 30)));
        Assert.Null(BitmapCache.Decode("<html>"u8));
        Assert.Null(BitmapCache.Decode([]));
    }
}
