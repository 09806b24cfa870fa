using System.Globalization;

namespace Tovin.Engine;

/// <summary>A <see cref="LineSegment3"/> confined to the plane, where it has sides and can be crossed.</summary>
public class LineSegment2
{
    public const float Epsilon = 1e-6f;

    private static readonly Vector2 Nowhere = new(float.MaxValue);

    private readonly LineSegment3 _segment = new(default, default);

    public LineSegment2(Vector2 bgn, Vector2 end) => Set(bgn, end);

    public LineSegment2(Vector2 bgn, Vector2 direction, float length) =>
        _segment.Set(InSpace(bgn), InSpace(direction), length);

    public Vector2 Bgn => Flat(_segment.Bgn);

    public Vector2 End => Flat(_segment.End);

    public Vector2 Center => Flat(_segment.Center);

    public Vector2 Vector => Flat(_segment.Vector);

    public Vector2 Direction => Flat(_segment.Direction);

    public float Length => _segment.Length;

    /// <summary>Where the segment meets an endless line. Only x and y of the line are used.</summary>
    public static bool Intersection(LineSegment2 s1, Vector3 linePt, Vector3 lineDir, out Vector2 intersection)
    {
        var denominator = Vector2.Cross(Flat(lineDir), s1.Vector);
        var numerator = Vector2.Cross(s1.Bgn - Flat(linePt), Flat(lineDir));
        var meets = IsFraction(numerator, denominator);
        intersection = meets ? s1.Bgn + s1.Vector * numerator / denominator : Nowhere;
        return meets;
    }

    /// <summary>Where two segments meet. Parallel ones never do, even when they overlap.</summary>
    public static bool Intersection(LineSegment2 s1, LineSegment2 s2, out Vector2 intersection)
    {
        intersection = Nowhere;
        return Reaches(s1, s2)
            && Reaches(s2, s1)
            && Intersection(s2, s1._segment.Bgn, s1._segment.Vector, out _)
            && Intersection(s1, s2._segment.Bgn, s2._segment.Vector, out intersection);
    }

    public bool Intersection(Vector3 linePt, Vector3 lineDir, out Vector2 intersection) =>
        Intersection(this, linePt, lineDir, out intersection);

    public bool Intersection(LineSegment2 s, out Vector2 intersection) => Intersection(this, s, out intersection);

    public void Set(Vector2 bgn, Vector2 end) => _segment.Set(InSpace(bgn), InSpace(end));

    /// <summary>Only x and y are used.</summary>
    public void Set(Vector3 bgn, Vector3 direction, float length) =>
        _segment.Set(bgn with { Z = 0 }, direction with { Z = 0 }, length);

    /// <inheritdoc cref="LineSegment3.Point"/>
    public Vector2 Point(float t) => Flat(_segment.Point(t));

    /// <inheritdoc cref="LineSegment3.Projection"/>
    public float Projection(Vector2 pt) => _segment.Projection(InSpace(pt));

    /// <summary>The point's distance from the line, positive on its left when y points up.</summary>
    public float Cross(Vector2 pt) => Vector2.Cross(Direction, pt - Bgn);

    public override string ToString() =>
        string.Create(CultureInfo.InvariantCulture, $"({Bgn.X:F2}, {Bgn.Y:F2}),({End.X:F2}, {End.Y:F2})");

    private static bool IsFraction(float numerator, float denominator) =>
        denominator != 0
        && numerator >= MathF.Min(0, denominator) - Epsilon
        && numerator <= MathF.Max(0, denominator) + Epsilon;

    // Half of a bounding-box test, which keeps nearly collinear segments that lie apart from meeting.
    private static bool Reaches(LineSegment2 a, LineSegment2 b) =>
        Vector2.GreaterThanOrEqualAll(Vector2.Max(a.Bgn, a.End) + new Vector2(Epsilon), Vector2.Min(b.Bgn, b.End));

    private static Vector2 Flat(Vector3 v) => v.AsVector2();

    private static Vector3 InSpace(Vector2 v) => new(v, 0);
}
