/*
 * Turns shapes and colliders into world-space points for the two current render callbacks. A shape
 * is first laid out around its own origin by Ring, Corners or a literal list; Place then rotates
 * and moves it. Outlines pass through PolyLine or Line to the line callback, and filled shapes
 * through Polygon to the triangle callback, which throws under the renderers that draw lines only.
 * Round shapes take their point count from EdgeCount.
 */
using Tovin.Engine.Extensions;

namespace Tovin.Engine.DebugUtils;

// Flat shapes lie in the xy plane of their rotation.
public partial class DebugDraw
{
    /// <summary>
    /// Multiplied on the right of a rotation, these turn the shape in its own space first. About x,
    /// a circle moves from the xy to the xz plane; about y, to the yz plane; about z, the y axis
    /// comes to lie along x.
    /// </summary>
    private static readonly Quaternion QuarterAboutX = Euler.ToRotation(new Vector3(90, 0, 0));
    private static readonly Quaternion QuarterAboutY = Euler.ToRotation(new Vector3(0, 90, 0));
    private static readonly Quaternion QuarterAboutZ = Euler.ToRotation(new Vector3(0, 0, 90));

    public void Line(Vector3 start, Vector3 end) => _currentRenderLinesCallback([start, end], closed: false);

    public void PolyLine(Vector3[] points, bool closed)
    {
        if (points.Length < 2)
        {
            Log.Warning($"DebugDraw::PolyLine: Not enough points: {points.Length}");
            return;
        }

        // Two points are left open, since closing them would draw the same segment twice.
        _currentRenderLinesCallback(points, closed && points.Length > 2);
    }

    /// <summary>A fan around the first point.</summary>
    public void Polygon(Vector3[] points)
    {
        // One or two points span no triangle, so they become a line, of zero length for a single
        // point. An empty array goes on to the triangle callback.
        if (points.Length is 1 or 2)
        {
            Line(points[0], points[^1]);
        }
        else
        {
            _currentRenderTrianglesCallback(points);
        }
    }

    public void Circle(Vector3 position, Quaternion rotation, float radius) =>
        PolyLine(Place(Ring(EdgeCount, _ => radius), position, rotation), closed: true);

    public void CircleFilled(Vector3 position, Quaternion rotation, float radius) =>
        Polygon(Place(Ring(EdgeCount, _ => radius), position, rotation));

    public void StarFilled(Vector3 position, Quaternion rotation, float minRadius, float maxRadius)
    {
        // Even points lie at maxRadius and odd ones at minRadius. The fan starts at the centre
        // because one from a rim point would cover the notches, and the first rim point is
        // repeated because a fan does not close itself: 16 edges give 32 rim points, 34 in all and
        // 32 triangles.
        var rim = Ring(2 * EdgeCount, i => i % 2 == 1 ? minRadius : maxRadius);
        Polygon(Place([Vector3.Zero, .. rim, .. rim.Take(1)], position, rotation));
    }

    public void Rectangle(Vector3 position, Quaternion rotation, Rect rect) =>
        PolyLine(Place(Corners(rect), position, rotation), closed: true);

    public void RectangleFilled(Vector3 position, Quaternion rotation, Rect rect) =>
        Polygon(Place(Corners(rect), position, rotation));

    public void Box(Vector3 position, Quaternion rotation, Box bounds)
    {
        var half = bounds.Size / 2;
        // The four corners of the face at positive z, in order around it. The other face mirrors
        // them before the move to the centre, or the centre's z would be flipped too. Equal
        // indexes then face each other, so the zip yields the four joining edges.
        Vector3[] ring = [half, half with { Y = -half.Y }, new(-half.X, -half.Y, half.Z), half with { X = -half.X }];
        var top = Place(ring.Translate(bounds.Center), position, rotation);
        var bottom = Place(ring.Scale(new Vector3(1, 1, -1)).Translate(bounds.Center), position, rotation);
        PolyLine(top, closed: true);
        PolyLine(bottom, closed: true);
        foreach (var (from, to) in top.Zip(bottom))
        {
            Line(from, to);
        }
    }

    public void Sphere(Vector3 position, Quaternion rotation, float radius)
    {
        Circle(position, rotation, radius);
        Circle(position, rotation * QuarterAboutY, radius);
        Circle(position, rotation * QuarterAboutX, radius);
    }

    public void CapsuleProjection(Vector3 position, Quaternion rotation, float radius, float height)
    {
        // With 16 edges each cap gets 9 of the 18 ring points. The first 9 move up and the rest
        // down; the segments that link the two groups form the sides.
        var perCap = EdgeCount / 2 + 1;
        var shift = Vector3.UnitY * HalfStraight(radius, height);
        var outline = Ring(2 * perCap, _ => radius).Select((point, i) => i < perCap ? point + shift : point - shift);
        PolyLine(Place(outline, position, rotation), closed: true);
    }

    /// <param name="direction">The axis it lies along: 0 for x, 1 for y, 2 for z.</param>
    public void Capsule(Vector3 position, Quaternion rotation, float radius, float height, int direction)
    {
        // The outline is built along y, so this first turns y onto the wanted axis. The shift
        // below must use the turned rotation to put the two circles where the caps begin.
        rotation *= direction switch
        {
            <= 0 => QuarterAboutZ,
            1 => Quaternion.Identity,
            _ => QuarterAboutX,
        };
        var shift = Vector3.Transform(Vector3.UnitY, rotation) * HalfStraight(radius, height);
        CapsuleProjection(position, rotation, radius, height);
        CapsuleProjection(position, rotation * QuarterAboutY, radius, height);
        Circle(position + shift, rotation * QuarterAboutX, radius);
        Circle(position - shift, rotation * QuarterAboutX, radius);
    }

    /// <summary>
    /// The axis stays the world's y whatever way the points lie; their distance sets the whole
    /// height, caps included.
    /// </summary>
    public void VertCapsule(Vector3 from, Vector3 to, float radius) =>
        Capsule((from + to) / 2, Quaternion.Identity, radius, Vector3.Distance(from, to), 1);

    public void Cross(Vector3 position, Quaternion rotation, float halfsize)
    {
        // Placed at zero so that the arms are rotated but not moved; the position is added to both
        // ends below.
        foreach (var arm in Place([Vector3.UnitZ, -Vector3.UnitX, Vector3.UnitY], Vector3.Zero, rotation))
        {
            Line(position - arm * halfsize, position + arm * halfsize);
        }
    }

    public void BoxCollider(Collider collider) => Box(
        collider.Node.Position,
        collider.Node.Rotation,
        new Box(collider.Center, collider.Size * collider.Node.LocalScale));

    public void SphereCollider(Collider collider) => Sphere(CenterOf(collider), collider.Node.Rotation, collider.Radius);

    /// <summary>For a collider whose box is only a line; the capsule lies along the box's longest side.</summary>
    public void CapsuleCollider(Collider collider)
    {
        // On a tie the first axis wins. A size of (0, 2, 0) with radius 0.5 gives axis 1 and
        // height 3, from which HalfStraight gets back 1, half the box's length.
        var axis = Enumerable.Range(0, 3).MaxBy(index => collider.Size[index]);
        var height = collider.Size[axis] + 2 * collider.Radius;
        Capsule(CenterOf(collider), collider.Node.Rotation, collider.Radius, height, axis);
    }

    private static Vector3 CenterOf(Collider collider) =>
        collider.Node.Position + Vector3.Transform(collider.Center, collider.Node.Rotation);

    /// <summary>
    /// The height includes both caps: height 5 and radius 1 give 1.5. A height below the diameter
    /// gives 0, which leaves a sphere.
    /// </summary>
    private static float HalfStraight(float radius, float height) => MathF.Max(height - 2 * radius, 0) / 2;

    /// <summary>
    /// The first point is not repeated at the end, so callers close the ring themselves.
    /// </summary>
    private static IEnumerable<Vector3> Ring(int count, Func<int, float> radiusAt) =>
        Enumerable.Range(0, count).Select(i => VectorUtils.MakeByAngle(MathF.Tau * i / count, radiusAt(i))).To3();

    /// <summary>
    /// The corners run around the edge; any other order would make the outline cross itself.
    /// </summary>
    private static IEnumerable<Vector3> Corners(Rect rect) =>
        new[] { Anchor.BottomLeft, Anchor.BottomRight, Anchor.TopRight, Anchor.TopLeft }.Select(rect.PointAt).To3();

    private static Vector3[] Place(IEnumerable<Vector3> points, Vector3 position, Quaternion rotation) =>
        [.. points.Select(point => position + Vector3.Transform(point, rotation))];
}
