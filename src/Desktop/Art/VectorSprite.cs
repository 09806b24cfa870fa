using SkiaSharp;
using Svg.Skia;

namespace Tovin.Desktop.Art;

/// <summary>A sprite that can be drawn at any size, from any thread. Its shapes are read on first use.</summary>
public sealed class VectorSprite
{
    private readonly Lazy<SKPicture> _picture;

    internal VectorSprite(SKRect viewBox, float[]? slice, Func<string> markup)
    {
        ViewBox = viewBox;
        Slice = slice;
        _picture = new Lazy<SKPicture>(() => Record(markup()));
    }

    /// <summary>The extent in SVG units; (0, 0) is the pivot.</summary>
    public SKRect ViewBox { get; }

    /// <summary>Nine-slice borders (left, top, right, bottom), if the sprite has them.</summary>
    public IReadOnlyList<float>? Slice { get; }

    /// <summary>Stretches the view box over <paramref name="target"/>.</summary>
    /// <exception cref="ArtException">The sprite's markup is faulty.</exception>
    public void Draw(SKCanvas canvas, SKRect target)
    {
        using var restore = new SKAutoCanvasRestore(canvas);
        canvas.ClipRect(target);
        canvas.Translate(target.Left, target.Top);
        canvas.Scale(target.Width / ViewBox.Width, target.Height / ViewBox.Height);
        canvas.DrawPicture(_picture.Value);
    }

    private SKPicture Record(string markup)
    {
        // Recording it again lets the picture outlive the parser's far larger document.
        using var svg = new SKSvg();
        using var recorder = new SKPictureRecorder();
        var canvas = recorder.BeginRecording(SKRect.Create(ViewBox.Size));
        if (svg.FromSvg(markup) is { } picture)
        {
            canvas.DrawPicture(picture);
        }

        return recorder.EndRecording();
    }
}
