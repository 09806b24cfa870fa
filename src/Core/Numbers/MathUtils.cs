namespace Tovin.Generic;

public static class MathUtils
{
    // Up to here, whole turns are taken off one by one; beyond, a float may be too coarse to notice one.
    private const float ManyTurns = 16 * MathF.Tau;

    public enum IncludeBoundaries
    {
        None = 0,
        Lower = 1,
        Upper = 2,
        Both = 4,
    }

    public static bool UpdateMin<T>(ref T v, T x) where T : INumber<T> => UpdateIf(x < v, ref v, x);

    public static bool UpdateMax<T>(ref T v, T x) where T : INumber<T> => UpdateIf(v < x, ref v, x);

    /// <summary>The bounds may come in either order.</summary>
    public static T Clamp<T>(T v, T min, T max) where T : INumber<T> => T.Clamp(v, T.Min(min, max), T.Max(min, max));

    /// <summary>Maps x1..x2 onto y1..y2, and carries on beyond the ends.</summary>
    public static float Rerange(float v, float x1, float x2, float y1, float y2) =>
        (v - x1) * (y2 - y1) / (x2 - x1) + y1;

    public static float RerangeClamp(float v, float x1, float x2, float y1, float y2) =>
        y1 + (y2 - y1) * Math.Clamp((v - x1) / (x2 - x1), 0, 1);

    public static float LinearClamp(float v, float x1, float x2, float y1, float y2) => RerangeClamp(v, x1, x2, y1, y2);

    /// <summary>The fraction, with the sign of the value.</summary>
    public static float Fpart(float v) => v - MathF.Truncate(v);

    /// <summary>Radians into [-π, π].</summary>
    public static float AngleNormalize(float a) => Wrap(a, -Math.PI, Math.PI);

    /// <summary>Radians into [0, 2π].</summary>
    public static float AngleNormalize2PI(float a) => Wrap(a, 0, Math.Tau);

    /// <summary>The shortest signed turn from a to b, in radians.</summary>
    public static float AngleDiff(float a, float b) => AngleNormalize(b - a);

    public static bool IsWithinRange(int value, int first, int second, IncludeBoundaries include)
    {
        var (lower, upper) = (Math.Min(first, second), Math.Max(first, second));
        bool Includes(IncludeBoundaries bound) => (include & (bound | IncludeBoundaries.Both)) != 0;

        return (Includes(IncludeBoundaries.Lower) ? lower <= value : lower < value)
            && (Includes(IncludeBoundaries.Upper) ? value <= upper : value < upper);
    }

    private static bool UpdateIf<T>(bool condition, ref T v, T x)
    {
        v = condition ? x : v;
        return condition;
    }

    private static float Wrap(float angle, double lower, double upper)
    {
        if (MathF.Abs(angle) > ManyTurns)
        {
            angle %= MathF.Tau;
        }

        while (angle < lower)
        {
            angle += MathF.Tau;
        }

        while (angle > upper)
        {
            angle -= MathF.Tau;
        }

        return angle;
    }
}
