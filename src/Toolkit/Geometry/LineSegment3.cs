namespace Tovin.Engine;

/// <summary>A segment in space. One no longer than <see cref="LineSegment2.Epsilon"/> has no direction.</summary>
public class LineSegment3
{
    private Vector3 _origin;
    private Vector3 _direction;
    private Vector3 _vector;
    private float _length;

    public LineSegment3(Vector3 bgn, Vector3 end) => Set(bgn, end);

    public LineSegment3(Vector3 bgn, Vector3 direction, float length) => Set(bgn, direction, length);

    public Vector3 Bgn => _origin;

    public Vector3 Vector => _vector;

    public Vector3 Direction => _direction;

    public float Length => _length;

    public Vector3 End => Point(1);

    public Vector3 Center => Point(0.5f);

    public void Set(Vector3 bgn, Vector3 end)
    {
        var vector = end - bgn;
        Set(bgn, vector / vector.Length(), vector.Length());
        _vector = vector;
    }

    /// <param name="direction">A unit vector.</param>
    public void Set(Vector3 bgn, Vector3 direction, float length)
    {
        _origin = bgn;
        (_direction, _length) = length > LineSegment2.Epsilon ? (direction, length) : default;
        _vector = _direction * _length;
    }

    /// <summary>The point at 0 is the beginning, at 1 the end.</summary>
    public Vector3 Point(float t) => Bgn + Vector * t;

    /// <summary>The unclamped argument of <see cref="Point"/> that comes nearest to the given point.</summary>
    public float Projection(Vector3 pt) => Length > 0 ? Vector3.Dot(pt - Bgn, Direction) / Length : 0;
}
