using Tovin.Generic;

namespace Tovin.Engine.Extensions;

public static class AnimationCurveExtensions
{
    private const int SearchSteps = 100;

    public static float Duration(this Curve? curve) =>
        curve?.Keys is [var first, .., var last] ? last.Time - first.Time : 0;

    /// <summary>A smooth curve with the times and values of the keys swapped.</summary>
    public static Curve Inverse(this Curve curve) =>
        Curve.Through([.. curve.Keys.Select(key => new CurveKey(key.Value, key.Time))]);

    /// <summary>
    /// The values mapped from one range onto another, with their tangents. Only times, values and tangents are
    /// carried over: a key's ease is not, so the new curve runs along the tangents alone.
    /// </summary>
    public static Curve Rerange(this Curve curve, float v0Min, float v0Max, float v1Min, float v1Max)
    {
        var stretch = (v1Max - v1Min) / (v0Max - v0Min);
        return new Curve(curve.Keys.Select(key => new CurveKey(
            key.Time,
            MathUtils.Rerange(key.Value, v0Min, v0Max, v1Min, v1Max),
            key.InTangent * stretch,
            key.OutTangent * stretch)));
    }

    /// <summary>The steps of the range in which the curve passes the value. One on a boundary counts for both.</summary>
    public static IEnumerable<FloatRange> InverseEvaluateIntervals(
        this Curve curve, float value, FloatRange range, float step)
    {
        if (range.Distance > 0 && !(step > 0))
        {
            throw new ArgumentOutOfRangeException(nameof(step), step, "The step must be positive");
        }

        var from = range.Lower;
        do
        {
            // Far from zero a small step may be lost in rounding, and the walk must still get on.
            var to = range.Clamp(MathF.Max(from + step, MathF.BitIncrement(from)));
            if (new FloatRange(curve.Evaluate(from), curve.Evaluate(to)).Contains(value))
            {
                yield return new FloatRange(from, to);
            }

            from = to;
        }
        while (from < range.Upper);
    }

    /// <summary>A time for each crossing of the value, within <paramref name="e"/> of it or as near as can be.</summary>
    public static IEnumerable<float> InverseEvaluate(this Curve curve, float value, float e)
    {
        var range = new FloatRange(curve.Keys[0].Time, curve.Keys[^1].Time);
        foreach (var interval in curve.InverseEvaluateIntervals(value, range, range.Distance / SearchSteps))
        {
            yield return Bisect(curve, value, e, interval.Lower, interval.Upper);
        }
    }

    private static float Bisect(Curve curve, float value, float e, float lo, float hi)
    {
        while (true)
        {
            var mid = (lo + hi) * 0.5f;
            var miss = curve.Evaluate(mid) - value;
            if (!(MathF.Abs(miss) > e) || mid == lo || mid == hi)
            {
                return mid;
            }

            var direction = curve.Evaluate(lo) < curve.Evaluate(hi) ? 1 : -1;
            (lo, hi) = direction * miss < 0 ? (mid, hi) : (lo, mid);
        }
    }
}
