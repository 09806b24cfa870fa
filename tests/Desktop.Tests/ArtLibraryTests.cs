/*
 * Tests the drawing of SVG sprites. The constructor writes a stylesheet and two SVG files into a
 * temporary folder before it opens the library on it; band.svg uses symbols from parts.svg, which
 * imports paints.css. Tests ask the library for a sprite by name, where `#` picks a symbol and `@`
 * a style class, and pass it to Draw for a bitmap whose pixels can be read. One test opens the
 * shipped art folder instead.
 */
using System.Collections.Concurrent;
using SkiaSharp;
using Tovin.Desktop.Art;
using Tovin.Desktop.Rendering;

namespace Tovin.Desktop.Tests;

public sealed class ArtLibraryTests : IDisposable
{
    private readonly TempFolder _folder = new();
    private readonly ArtLibrary _art;

    public ArtLibraryTests()
    {
        File.WriteAllText(_folder.PathOf("paints.css"), ":root { --skin: #f00; } .night { --skin: #00f; }");
        // Both gradient stops take the same variable, so a head comes out in one flat colour. The
        // symbols `loop` and `typo` are there to fail.
        File.WriteAllText(_folder.PathOf("parts.svg"), """
            <svg xmlns="http://www.w3.org/2000/svg">
              <style>@import "paints.css"; .skin { stop-color: var(--skin); }</style>
              <linearGradient id="tone"><stop class="skin"/><stop offset="1" class="skin"/></linearGradient>
              <symbol id="head" viewBox="-5 -5 10 10">
                <rect x="-5" y="-5" width="10" height="10" fill="url(#tone)"/>
              </symbol>
              <symbol id="loop" viewBox="0 0 1 1"><use href="#loop"/></symbol>
              <symbol id="typo" viewBox="0 0 1 1"><rect fill="var(--skim)"/></symbol>
            </svg>
            """);
        // The heads cover x from 0 to 10, 10 to 20 and 20 to 30. Without a size, a head keeps its
        // own coordinates, which start at -5, so x="15" places its left edge at 10.
        File.WriteAllText(_folder.PathOf("band.svg"), """
            <svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 40 10">
              <use href="parts.svg#head" x="5" y="5"/>
              <use href="parts.svg#head" x="15" y="5" class="night"/>
              <use href="parts.svg#head" x="20" width="10" height="10" style="--skin: #0f0"/>
            </svg>
            """);
        _art = new ArtLibrary(_folder.Root);
    }

    [Theory]
    [InlineData("parts#head", 1, "#ffff0000")]
    [InlineData("parts#head@night", 1, "#ff0000ff")]
    [InlineData("band", 1, "#ffff0000")]
    [InlineData("band", 11, "#ff0000ff")]
    [InlineData("band", 29, "#ff00ff00")]
    [InlineData("band", 31, "#00000000")]
    [InlineData("band@night", 1, "#ff0000ff")]
    public void PalettesReachThroughUsesAndGradients(string name, int x, string colour)
    {
        using var picture = Draw(_art.Get(name), 1);
        // The bitmap has a frame around the sprite, so x is shifted by its width.
        Assert.Equal(colour, picture.GetPixel(x + Raster.Frame, 2).ToString());
    }

    /// <summary>
    /// Get and Draw both run inside the lambda, so a fault counts whichever of them raises it.
    /// </summary>
    [Theory]
    [InlineData("absent", "absent.svg")]
    [InlineData("parts#tail", "#tail")]
    [InlineData("parts", "viewBox")]
    [InlineData("parts#loop", "uses itself")]
    [InlineData("parts#typo", "--skim")]
    public void FaultsAreNamed(string name, string complaint) =>
        Assert.Contains(complaint, Assert.Throws<ArtException>(() => Draw(_art.Get(name), 1)).Message);

    [Fact]
    public void EveryShippedSpriteDrawsSomething()
    {
        var art = new ArtLibrary(Path.Combine(AssetFolder.Locate().Root, "art"));
        var names = art.FilesIn("").SelectMany(art.SpritesOf).ToList();
        var blank = new ConcurrentBag<string>();
        // One library serves many threads here, and so the blank names go into a concurrent bag.
        Parallel.ForEach(names, name =>
        {
            var sprite = art.Get(name);
            // Scales the longer side to 64 pixels, so a 40 by 10 sprite is drawn at 64 by 16.
            using var picture = Draw(sprite, 64 / MathF.Max(sprite.ViewBox.Width, sprite.ViewBox.Height));
            if (!picture.GetPixelSpan().ContainsAnyExcept((byte)0))
            {
                blank.Add(name);
            }
        });
        // Without this, an empty list of names would let the next check pass.
        Assert.NotEmpty(names);
        Assert.Empty(blank);
    }

    public void Dispose() => _folder.Dispose();

    private static SKBitmap Draw(VectorSprite sprite, float scale)
    {
        var size = Raster.SizeFor(new Vector2(sprite.ViewBox.Width, sprite.ViewBox.Height) * scale);
        return Raster.Draw(size, canvas => sprite.Draw(canvas, SKRect.Create(size)));
    }
}
