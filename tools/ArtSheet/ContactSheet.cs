/*
 * Draws many sprites side by side into one PNG. The constructor turns the subjects into sprite
 * names with Expand and refuses an empty result, which Save relies on when it averages and
 * divides. Save picks a grid, has DrawCell paint each sprite on a surface of its own in parallel,
 * then copies the surfaces onto the sheet one by one. A sprite that fails to draw leaves a red
 * cell and a message, and the others still appear.
 */
using System.Collections.Concurrent;
using SkiaSharp;
using Tovin.Desktop.Art;

namespace Tovin.Tools.ArtSheet;

/// <summary>A grid of sprites, each fitted to its cell above its name and size.</summary>
internal sealed class ContactSheet
{
    private const int DefaultWidth = 1600;
    private const int Margin = 6;
    private const int LabelHeight = 20;

    private readonly string _artFolder;
    private readonly ArtLibrary _library;
    private readonly SKTypeface _typeface;
    private readonly string[] _names;

    public ContactSheet(string assets, IEnumerable<string> subjects)
    {
        _artFolder = Path.Combine(assets, "art");
        _library = new ArtLibrary(_artFolder);
        _typeface = SKTypeface.FromFile(Path.Combine(assets, "fonts", "Nunito-SemiBold.ttf"))
            ?? throw new IOException($"No fonts in '{assets}': run from the repository's root or give --assets.");
        _names = [.. subjects.SelectMany(Expand)];
        if (_names.Length == 0)
        {
            throw new ArtException("There are no sprites there.");
        }
    }

    public int? CellWidth { get; init; }

    public int? Columns { get; init; }

    public SKColor Background { get; init; }

    public bool ShowsGuides { get; init; }

    /// <summary>Writes the sheet and returns the faults of the sprites that could not be drawn.</summary>
    public IReadOnlyCollection<string> Save(string path)
    {
        var boxes = _names.Select(name => _library.Get(name).ViewBox);
        // The average shape of the sprites sets the shape of the cells; the clamp stops very flat
        // or very tall ones from pulling it to an extreme.
        var tallness = Math.Clamp(boxes.Average(box => box.Height / box.Width), 0.4f, 1.5f);
        // Without a cell width the columns grow with the square root of the count: 20 square
        // sprites give ceil(sqrt(26)) = 6 columns, 1600 / 6 = 266 wide, in 4 rows. A cell width of
        // 200 gives 1600 / 200 = 8 columns; a null one makes the quotient null, which leads to the
        // root.
        var fitting = DefaultWidth / CellWidth ?? (int)Math.Ceiling(Math.Sqrt(_names.Length * tallness * 1.3));
        var columns = Math.Clamp(Columns ?? fitting, 1, _names.Length);
        // With few columns, 1100 / tallness keeps the picture part of a computed cell to about
        // 1100 pixels in height.
        var width = CellWidth ?? (int)Math.Min(DefaultWidth / columns, 1100 / tallness);
        var cell = new SKSizeI(width, (int)(width * tallness) + LabelHeight);
        var rows = (_names.Length + columns - 1) / columns;

        var faults = new ConcurrentQueue<string>();
        // AsOrdered keeps the cells in the order of the names, which their places on the sheet
        // depend on; faults are queued in whatever order the threads meet them.
        var cells = _names.AsParallel().AsOrdered().Select(name => DrawCell(name, cell, faults)).ToArray();
        using var sheet = SKSurface.Create(new SKImageInfo(columns * cell.Width, rows * cell.Height));
        sheet.Canvas.Clear(Background);
        foreach (var (index, image) in cells.Index())
        {
            sheet.Canvas.DrawSurface(image, index % columns * cell.Width, index / columns * cell.Height);
            image.Dispose();
        }

        using var pixels = sheet.PeekPixels();
        using var png = pixels.Encode(new SKPngEncoderOptions(SKPngEncoderFilterFlags.Sub, 2))!;
        File.WriteAllBytes(path, png.ToArray());
        return faults;
    }

    private static void DrawGuides(SKCanvas canvas, SKRect target, SKRect box)
    {
        using var pen = new SKPaint { Color = SKColors.Red.WithAlpha(150), IsStroke = true, IsAntialias = true };
        var scale = target.Width / box.Width;
        canvas.DrawRect(target, pen);
        // The pivot is the sprite's own (0, 0): with box.Left at -50 and a scale of 2, it lies 100
        // pixels to the right of the target's left edge.
        canvas.DrawCircle(target.Left - (box.Left * scale), target.Top - (box.Top * scale), 4, pen);
    }

    private IEnumerable<string> Expand(string subject)
    {
        var (file, symbol, palettes) = SpriteName.Parse(subject);
        // A path that starts from the working directory becomes a name within the art folder: with
        // the default assets, assets/art/cast/body.svg turns into cast/body.
        if (file.EndsWith(".svg", StringComparison.Ordinal) || Directory.Exists(file))
        {
            file = Path.GetRelativePath(_artFolder, file).Replace(".svg", "");
        }

        var files = Directory.Exists(Path.Combine(_artFolder, file)) ? _library.FilesIn(file) : [file];
        var names = symbol is null ? files.SelectMany(_library.SpritesOf) : [$"{file}#{symbol}"];
        return names.Select(name => string.Join('@', [name, .. palettes]));
    }

    private SKSurface DrawCell(string name, SKSizeI size, ConcurrentQueue<string> faults)
    {
        var surface = SKSurface.Create(new SKImageInfo(size.Width, size.Height));
        var sprite = _library.Get(name);
        var box = sprite.ViewBox;
        var target = new SKRect(Margin, Margin, size.Width - Margin, size.Height - LabelHeight).AspectFit(box.Size);
        try
        {
            sprite.Draw(surface.Canvas, target);
        }
        catch (ArtException error)
        {
            faults.Enqueue($"{name}: {error.Message}");
            surface.Canvas.Clear(SKColors.Red);
        }

        if (ShowsGuides)
        {
            DrawGuides(surface.Canvas, target, box);
        }

        DrawLabel(surface.Canvas, $"{name[(name.LastIndexOf('/') + 1)..]}  {box.Width}x{box.Height}", size);
        return surface;
    }

    private void DrawLabel(SKCanvas canvas, string label, SKSizeI cell)
    {
        using var font = new SKFont(_typeface, 14);
        // The label only ever shrinks: one that is 188 wide in a cell of 100 is scaled by (100 -
        // 6) / 188 = 0.5.
        font.Size *= Math.Min(1, (cell.Width - Margin) / font.MeasureText(label));
        Background.ToHsl(out _, out _, out var lightness);
        // Lightness runs from 0 to 100; a background of #d9d2e6 has about 86 and so gets black
        // ink.
        using var ink = new SKPaint { Color = lightness > 50 ? SKColors.Black : SKColors.White };
        canvas.DrawText(label, cell.Width / 2f, cell.Height - 5, SKTextAlign.Center, font, ink);
    }
}
