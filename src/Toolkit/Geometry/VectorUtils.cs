namespace Tovin.Engine;

public static class VectorUtils
{
    private const float ShortestDirection = 1e-5f;

    /// <summary>Maps x1..x2 onto the line from y1 to y2, and carries on beyond the ends.</summary>
    public static Vector3 Linear(float v, float x1, float x2, Vector3 y1, Vector3 y2) =>
        (v - x1) * (y2 - y1) / (x2 - x1) + y1;

    public static Vector3 LinearClamp(float v, float x1, float x2, Vector3 y1, Vector3 y2) =>
        y1 + (y2 - y1) * Math.Clamp((v - x1) / (x2 - x1), 0, 1);

    /// <param name="angle">In radians.</param>
    public static Vector2 MakeByAngle(float angle, float magnitude) =>
        new Vector2(MathF.Cos(angle), MathF.Sin(angle)) * magnitude;

    public static float TriangleArea(Vector2 pt1, Vector2 pt2, Vector2 pt3)
    {
        var (a, b, c) = (Vector2.Distance(pt1, pt3), Vector2.Distance(pt2, pt1), Vector2.Distance(pt3, pt2));
        var s = (a + b + c) * 0.5f;

        // Rounding can take Heron's product just below zero for points on a line.
        return MathF.Sqrt(MathF.Max(0, s * (s - a) * (s - b) * (s - c)));
    }

    /// <summary>Whether the two point the same way, whatever their lengths. A zero vector points nowhere.</summary>
    public static bool Equals(Vector3 v, Vector3 other, float epsilon = 0.001f) =>
        Vector3.Dot(DirectionOf(v), DirectionOf(other)) >= 1 - epsilon;

    private static Vector3 DirectionOf(Vector3 v) => v.Length() > ShortestDirection ? Vector3.Normalize(v) : default;
}
