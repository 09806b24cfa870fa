namespace Tovin.Engine;

/// <summary>
/// An image bent into a strip between two cubic Bezier curves, its left and its right edge. The sprite's bottom lies
/// at the curves' first points, so fill origin 0 keeps that end and origin 1 the other.
/// </summary>
public sealed class CurvedImage : Image
{
    private const int Segments = 24;

    public CurvedImage() => FillMethod = FillMethod.Vertical;

    /// <summary>Two curves of four control points each, in the node's own space.</summary>
    public Vector2[][] Curves { get; set; } = [new Vector2[4], new Vector2[4]];

    public static Vector2 PointOn(ReadOnlySpan<Vector2> curve, float t)
    {
        var s = 1 - t;
        return s * s * (s * curve[0] + 3 * t * curve[1]) + t * t * (3 * s * curve[2] + t * curve[3]);
    }

    protected internal override void Draw(Painter painter)
    {
        Vector2[] left = Curves[0], right = Curves[1];
        var width = MathF.Max(Vector2.Distance(left[0], right[0]), Vector2.Distance(left[3], right[3]));
        var shown = FilledPart;
        if (shown.IsEmpty || Color.A <= 0
            || painter.Resolve(Sprite, Node.WorldMatrix, new Vector2(width, 0)) is not { } region)
        {
            return;
        }

        var step = shown.Height / Segments;
        for (var i = 0; i < Segments; i++)
        {
            float from = shown.Y + i * step, to = from + step;
            painter.Draw(
                region,
                new Rect(0, from, 1, step),
                Node.WorldMatrix,
                [PointOn(left, from), PointOn(right, from), PointOn(right, to), PointOn(left, to)],
                Color);
        }
    }
}
