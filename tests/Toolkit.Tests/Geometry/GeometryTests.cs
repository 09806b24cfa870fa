/*
 * Checks segment intersection, projection, triangle area and colour formatting on values that can
 * be verified by hand. The cases dwell on the edges: touching ends, overlapping lines, segments of
 * no length and rounding.
 */
using Tovin.Engine.Extensions;

namespace Tunewick.Toolkit.Tests;

public class GeometryTests
{
    /// <summary>
    /// A miss is expected to put this value in both coordinates of the point.
    /// </summary>
    private const float Nowhere = float.MaxValue;

    private static readonly LineSegment2 Floor = new(Vector2.Zero, new Vector2(2, 0));

    /// <summary>
    /// Touching an end counts, as at (2, 0), but lying along the floor doesn't. The last segment
    /// crosses the floor's line at x = 2.25, beyond its end at 2.
    /// </summary>
    [Theory]
    [InlineData(0, -1, 2, 1, 1, 0)]
    [InlineData(2, 1, 2, 0, 2, 0)]
    [InlineData(1, 0, 3, 0, Nowhere, Nowhere)]
    [InlineData(1, 2, 1, 1, Nowhere, Nowhere)]
    [InlineData(1.5f, 1, 3, -1, Nowhere, Nowhere)]
    public void SegmentsMeetOnlyWhereBothReach(float x1, float y1, float x2, float y2, float x, float y)
    {
        var meets = Floor.Intersection(new LineSegment2(new Vector2(x1, y1), new Vector2(x2, y2)), out var point);

        Assert.Equal((x != Nowhere, new Vector2(x, y)), (meets, point));
    }

    [Fact]
    public void PointsAreMeasuredAlongAndAcrossEvenAgainstASegmentOfNoLength()
    {
        var (point, dot) = (new Vector2(3, 5), new LineSegment2(Vector2.One, Vector2.One));

        // Projection is a fraction of the length and isn't clamped: 3 / 2 = 1.5. A segment of no
        // length gives zeros instead of dividing by zero.
        Assert.Equal((1.5f, 5f), (Floor.Projection(point), Floor.Cross(point)));
        Assert.Equal((0f, 0f), (dot.Projection(point), dot.Cross(point)));
    }

    [Fact]
    public void PointsOnALineHaveNoArea()
    {
        Assert.Equal(6, VectorUtils.TriangleArea(Vector2.Zero, new Vector2(4, 0), new Vector2(0, 3)));
        // Rounding may leave a sliver of area, but a negative result or NaN would fail.
        Assert.All(
            Enumerable.Range(1, 200).Select(i => new Vector2(0.1f, 0.3f).Rotate(i)),
            step => Assert.InRange(VectorUtils.TriangleArea(step, step * 2, step * 7), 0, 0.01f));
    }

    [Fact]
    public void ColoursAreClampedAndRoundedToHex() =>
        Assert.Equal("80FF0080", new Color(2, -1, 0.5f, 0.5f).ToStringHexARGB());
}
