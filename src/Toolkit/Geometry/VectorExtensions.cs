namespace Tovin.Engine.Extensions;

public static class VectorExtensions
{
    /// <summary>From the screen plane to the ground plane.</summary>
    public static Vector3 XyToXz(this Vector2 vector, float y = 0) => new(vector.X, y, vector.Y);

    public static Vector2 XzToXy(this Vector3 vector) => new(vector.X, vector.Z);

    public static Vector3 SetX(this Vector3 vector, float x) => vector with { X = x };

    public static Vector3 SetY(this Vector3 vector, float y) => vector with { Y = y };

    public static Vector3 SetZ(this Vector3 vector, float z) => vector with { Z = z };

    public static Vector2 Rotate90CW(this Vector2 v) => new(v.Y, -v.X);

    public static Vector2 Rotate90CCW(this Vector2 v) => new(-v.Y, v.X);

    /// <summary>Counter-clockwise when y points up.</summary>
    public static Vector2 Rotate(this Vector2 v, float degrees) =>
        Vector2.Transform(v, Matrix3x2.CreateRotation(float.DegreesToRadians(degrees)));

    public static IEnumerable<Vector3> To3(this IEnumerable<Vector2> vectors) => vectors.Select(v => new Vector3(v, 0));

    public static IEnumerable<Vector2> To2(this IEnumerable<Vector3> vectors) =>
        vectors.Select(v => new Vector2(v.X, v.Y));

    public static IEnumerable<Vector2> Translate(this IEnumerable<Vector2> vectors, Vector2 translation) =>
        vectors.Select(v => v + translation);

    public static IEnumerable<Vector3> Translate(this IEnumerable<Vector3> vectors, Vector3 translation) =>
        vectors.Select(v => v + translation);

    public static IEnumerable<Vector2> Scale(this IEnumerable<Vector2> vectors, Vector2 scale) =>
        vectors.Select(v => v * scale);

    public static IEnumerable<Vector3> Scale(this IEnumerable<Vector3> vectors, Vector3 scale) =>
        vectors.Select(v => v * scale);
}
