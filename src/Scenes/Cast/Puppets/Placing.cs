namespace Tovin.Scenes.Cast;

/// <summary>A place and an anticlockwise angle in the picture plane, in units of art with y up.</summary>
internal readonly record struct Placing(Vector2 Origin, float Angle = 0)
{
    public Placing(float x, float y, float angle = 0)
        : this(new Vector2(x, y), angle)
    {
    }

    /// <summary>Where a point of the thing placed here ends up.</summary>
    public Vector2 Locate(float x, float y) => Origin + Turn(new Vector2(x, y), Angle);

    /// <summary>An outside point as the thing placed here sees it.</summary>
    public Vector2 Measure(Vector2 point) => Turn(point - Origin, -Angle);

    private static Vector2 Turn(Vector2 point, float degrees) =>
        Vector2.Transform(point, Matrix3x2.CreateRotation(float.DegreesToRadians(degrees)));
}
