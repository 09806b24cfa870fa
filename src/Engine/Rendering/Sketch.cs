namespace Tovin.Engine;

/// <summary>Where the points of a <see cref="Sketch"/> lie.</summary>
public enum SketchSpace
{
    /// <summary>In the world, hidden by whatever stands in front.</summary>
    Stage,

    /// <summary>In the world, over everything.</summary>
    OverStage,

    /// <summary>In pixels from the bottom left, over everything.</summary>
    Screen,
}

/// <summary>Lines and triangles for debugging, shown for a frame or for a time. A release build ignores them.</summary>
public sealed class Sketch(bool isShown)
{
    private const float LineWidth = 2;

    private readonly List<Shape> _shapes = [];

    public IReadOnlyList<Shape> Shapes => _shapes;

    /// <param name="points">Two for a line, three for a triangle.</param>
    /// <param name="seconds">Game time for which it stays beyond its first frame.</param>
    public void Add(Vector3[] points, Color color, SketchSpace space, float seconds = 0)
    {
        if (isShown)
        {
            _shapes.Add(new Shape(points, color, space, Time.Now + seconds));
        }
    }

    /// <summary>Draws the shapes among the cut-outs, with a painter that is on the stage.</summary>
    internal void DrawOnStage(Painter painter, Camera camera)
    {
        foreach (var shape in _shapes)
        {
            if (shape.Space == SketchSpace.Stage && !shape.IsOver && Project(shape, camera) is { } pixels)
            {
                // Widened on the screen and then put back at its depth, so that a line is as thick near as far.
                var depth = shape.Points.Average(point => point.Z);
                var corners = Array.ConvertAll(Outline(pixels), pixel => camera.ScreenToPlane(pixel, depth).AsVector2());
                var plane = Matrix4x4.CreateTranslation(0, 0, depth);
                painter.Draw(painter.Graphics.Blank, Rect.Unit, plane, corners, shape.Color);
            }
        }
    }

    /// <summary>Draws the rest, with a painter whose unit is a screen pixel.</summary>
    internal void DrawOnTop(Painter painter, Camera? camera)
    {
        _shapes.RemoveAll(static shape => shape.IsOver);
        foreach (var shape in _shapes)
        {
            shape.FirstFrame ??= Time.FrameCount;
            if (shape.Space != SketchSpace.Stage && Project(shape, camera) is { } pixels)
            {
                painter.Draw(painter.Graphics.Blank, Rect.Unit, Matrix4x4.Identity, Outline(pixels), shape.Color);
            }
        }
    }

    /// <summary>Null for a shape that reaches behind the camera.</summary>
    private static Vector2[]? Project(Shape shape, Camera? camera)
    {
        if (shape.Space == SketchSpace.Screen)
        {
            return Array.ConvertAll(shape.Points, point => point.AsVector2());
        }

        var projected = camera is null ? null : Array.ConvertAll(shape.Points, camera.WorldToScreen);
        return projected?.All(point => point.Z > 0) == true ? [.. projected.Select(point => point.AsVector2())] : null;
    }

    private static Vector2[] Outline(Vector2[] pixels)
    {
        if (pixels is not [var from, var to])
        {
            return [.. pixels, pixels[0]];
        }

        var along = (from == to ? Vector2.UnitX : Vector2.Normalize(to - from)) * LineWidth / 2;
        var across = new Vector2(-along.Y, along.X);
        return [from - along - across, to + along - across, to + along + across, from - along + across];
    }

    public sealed record Shape(Vector3[] Points, Color Color, SketchSpace Space, double Until)
    {
        internal int? FirstFrame { get; set; }

        internal bool IsOver => FirstFrame < Time.FrameCount && Time.Now >= Until;
    }
}
